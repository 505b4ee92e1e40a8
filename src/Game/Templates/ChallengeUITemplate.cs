namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The race: the rival's griddle on top, the two bars in the middle, the player's griddle below (the tap
/// area), and the cover with the start button over everything until the race starts.
/// </summary>
public static class ChallengeUITemplate
{
    // A track is 240 units long (icons move from -120 to 120) and drawn three times as large.
    private const float TrackLength = 240f;
    private const float TrackScale = 3f;

    public static SceneObject Build() =>
        Ui.Panel<ChallengeUI>("ChallengeUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Text("title", Texts.ChallengeRaceTitle, Theme.TitleSize, y: 850),
            Ui.Card("rivalCard", (980, 640), at: (0, 430),
                    Picture("matchImage", (256, 256)).At(-250, 90),
                    Ui.Text("capacityTextMatch", Texts.ResetText, Theme.BodySize, x: -250, y: -150, box: (440, 70)),
                    Frames("pancakeListMatch", (300, 300), 250).At(170, 60),
                    Pile("pancakePoolListMatch", 6, 16f).At(330, -230)),
            Track("rivalTrack", "progressImageMatch", "progressIconMatch", null, Theme.Berry, fromRight: true).At(0, 40),
            Track("playerTrack", "progressImagePlayer", "progressIconPlayer", Texts.GirlSprite, Theme.Gold, fromRight: false).At(0, -100),
            Ui.Card("playerCard", (980, 700), at: (0, -560),
                    Frames("pancakeListPlayer", (380, 380), 360).At(-150, 70),
                    Pile("pancakePoolListPlayer", 5, 26f).At(300, -180),
                    Ui.Text("capacityTextPlayer", Texts.ResetText, Theme.BodySize, x: -150, y: -220, box: (520, 70)),
                    Ui.Text("tapHint", Texts.ChallengeTapHint, Theme.SmallSize, x: -150, y: -290, box: (520, 60), color: Theme.InkSoft),
                    Ui.TapZone("tapArea", Texts.ChallengeTag, (980, 700))),
            Ui.Node("particleImage", (10, 10))
                .With<UiParticles>(p =>
                {
                    p.SpritePath = Texts.StarSprite;
                    p.Count = 24;
                    p.Size = 70f;
                    p.Lifetime = 1.4f;
                })
                .At(0, -100)
                .Hidden(),
            Ui.Solid("lockImage", new Color(0.1f, 0.06f, 0.04f, 0.55f), (1080, 1920), raycast: true)
                .Add(Ui.Card("coverCard", (820, 560),
                    Ui.Text("coverTitle", Texts.ChallengeRaceTitle, Theme.HeadingSize, y: 180),
                    Ui.Text("coverText", Texts.ChallengeCoverText, Theme.BodySize, y: 30, box: (700, 200)),
                    Ui.Button("startButton", Texts.ChallengeGoLabel, (420, 140), y: -170))),
            Ui.CloseButton(460, 850));

    /// <summary>The five pancake frames of a griddle; only the first shows at the start.</summary>
    private static SceneObject Frames(string name, (float W, float H) size, float pancake)
    {
        var frames = Ui.Node(name, size);
        for (var i = 0; i < 5; i++)
        {
            var frame = Ui.Image($"frame{i}", Texts.Format(Texts.PancakeFrameFormat, i), (pancake, pancake));
            frames.Add(i == 0 ? frame : frame.Hidden());
        }

        return frames;
    }

    /// <summary>The slots of a pile, bottom first, each a little higher so the pancakes stack.</summary>
    private static SceneObject Pile(string name, int slots, float rise)
    {
        var pile = Ui.Node(name, (200, 200));
        for (var i = 0; i < slots; i++)
        {
            pile.Add(Ui.Node($"slot{i}", (10, 10)).At(0, i * rise));
        }

        return pile;
    }

    /// <summary>
    /// A bar with its moving icon; the icon's x runs from -120 to 120 in the track's own units. The rival runs
    /// the other way, so each track carries a flag at its own finish: no side seems to start at the goal.
    /// </summary>
    private static SceneObject Track(string name, string bar, string icon, string? iconSprite, Color fill, bool fromRight)
    {
        var finish = (TrackLength / 2) + 32f;
        var track = Ui.Node(name, (TrackLength, 20),
            Ui.Box("trackBack", (TrackLength + 8, 26), Theme.CreamDeep),
            Ui.Solid(bar, fill, (TrackLength, 18)).Bar(fromEnd: fromRight),
            Ui.Image("finishFlag", Texts.ChallengeIcon, (34, 34), x: fromRight ? -finish : finish),
            Picture(icon, (40, 40), iconSprite).At(fromRight ? TrackLength / 2 : -TrackLength / 2, 0));
        track.Rect.LocalScale = new Vector3(TrackScale, TrackScale, 1f);
        return track;
    }

    /// <summary>A picture the panel fills in when it is set up (empty until then unless given).</summary>
    private static SceneObject Picture(string name, (float W, float H) size, string? sprite = null)
    {
        var o = Ui.Image(name, sprite ?? Texts.FinishedPancakeSprite, size);
        if (sprite == null)
        {
            o.GetComponent<Image>()!.SpritePath = null;
        }

        return o;
    }
}
