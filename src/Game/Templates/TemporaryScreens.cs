using PancakeDays.Engine.Core;
using PancakeDays.Engine.Resources;
using PancakeDays.Engine.UI;
using PancakeDays.Game.Controllers;
using PancakeDays.Game.Data;
using PancakeDays.Game.UI;
using Button = PancakeDays.Engine.UI.Button;

namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// TEMPORARY first screens, until the real main screen and opening scene land: a plain main screen with the
/// title, level and money, and an opening scene that goes to it after one tap. Delete this file and its
/// line in <see cref="TemplateCatalog"/> together.
/// </summary>
public static class TemporaryScreens
{
    public static void Register()
    {
        Templates.Register(Texts.GameUIPath, MainScreenTemplate);
        Templates.Register(Texts.ComeHomeUIPath, OpeningTemplate);
    }

    private static SceneObject MainScreenTemplate() =>
        Ui.Panel<MainScreen>("GameUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Card("titleCard", (900, 520),
                    Ui.Text("title", Texts.GameTitle, Theme.TitleSize, y: 170),
                    Ui.Text("levelText", Texts.ResetText, Theme.HeadingSize, y: 40),
                    Ui.Text("moneyText", Texts.ResetText, Theme.HeadingSize, y: -60),
                    Ui.Text("note", Texts.TemporaryScreenNote, Theme.SmallSize, y: -180, color: Theme.InkSoft))
                .At(0, 300));

    private static SceneObject OpeningTemplate() =>
        Ui.Panel<Opening>("ComeHomeUI",
            Ui.Solid("backdrop", Theme.Cream, (1080, 1920), raycast: true),
            Ui.Text("title", Texts.GameTitle, Theme.TitleSize, y: 300),
            Ui.Button("startButton", Texts.StartPrompt, (520, 150), y: -300));

    /// <summary>Shows the level and the money.</summary>
    private sealed class MainScreen : PopupPanel
    {
        private Label? level;
        private Label? money;

        protected override void Awake()
        {
            level = GameObject.FindDeep("levelText")?.GetComponent<Label>();
            money = GameObject.FindDeep("moneyText")?.GetComponent<Label>();
        }

        protected override void Update()
        {
            if (level != null)
            {
                level.Text = Texts.Format(Texts.TemporaryLevelFormat, GameData.GetPlayerLevel());
            }

            if (money != null)
            {
                money.Text = Texts.Format(Texts.TemporaryMoneyFormat, GameData.FormatNumber(GameData.playerInfo.money));
            }
        }
    }

    /// <summary>One tap: the opening is done for good, and the main screen takes over.</summary>
    private sealed class Opening : PopupPanel
    {
        protected override void Awake() =>
            GameObject.FindDeep("startButton")?.GetComponent<Button>()?.OnClick.AddListener(OnStartClick);

        private void OnStartClick()
        {
            GameData.SetFirstLaunchDone();
            GameController.Instance?.ShowMainScreen();
            Close();
        }
    }
}
