namespace PancakeDays.Game.TemplateBuilders;

/// <summary>
/// The leave-home scene at the front door: the hint on top, the return counter under it, Mum and Daisy as
/// silhouettes (their colour pictures over them, hidden), a shelf of five places, the five things lying about,
/// the two figure icons at the bottom and the pointing finger over everything.
/// </summary>
public static class LeaveHomeUITemplate
{
    private static readonly Color Silhouette = new(0.1f, 0.08f, 0.09f, 1f);
    private static readonly Color Ghost = new(1f, 1f, 1f, 0.3f);

    // The five things by index: the girl says a line for 1 to 3 (pan, recipe book, apron).
    private static string[] ItemSprites =>
        [Texts.UmbrellaSprite, Texts.PotSprite, Texts.BookSprite, Texts.ClothApronSprite, Texts.LunchboxSprite];

    // Where each thing lies before it is put back (x), so no thing lies right under its own place.
    private static readonly float[] ItemX = [190, -380, 380, -190, 0];

    public static SceneObject Build()
    {
        var girlBlack = Figure("girlBlack", Texts.GirlSprite, 380, 270, 300, Silhouette);
        var motherBlack = Figure("motherBlack", Texts.MotherSprite, 440, -280, 330, Silhouette);
        var slots = new SceneObject[ItemSprites.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Ui.Box("slot" + i, (160, 160), Theme.Cream, at: (-360 + (180 * i), 0),
                Tinted(Ui.Image("ghost", ItemSprites[i], (120, 120)), Ghost));
        }

        var items = new SceneObject[ItemSprites.Length];
        for (var i = 0; i < items.Length; i++)
        {
            var index = i;
            items[i] = Ui.Node("item" + i, (150, 150), at: (ItemX[i], -270),
                    Ui.Image("itemIcon", ItemSprites[i], (150, 150), raycast: true)
                        .With<ReturnItem>(r =>
                        {
                            r.index = index;
                            r.targets.Add(slots[index].Rect);
                        }));
        }

        return Ui.Panel<LeaveHomeUI>("LeaveHomeUI",
            Ui.Solid("backdrop", Theme.Sky, (1080, 1920), raycast: true),
            Ui.Solid("floor", Theme.CreamDeep, (1080, 900), y: -510),
            ChapterDialogSequenceUITemplate.Door(0, 330),
            Ui.Card("tipCard", (980, 150), at: (0, 820),
                Ui.Text("tipText", Texts.ResetText, Theme.BodySize, box: (920, 130))),
            Ui.Box("returnBar", (460, 90), Theme.Mint, at: (0, 680),
                Ui.Text("returnText", Texts.ResetText, Theme.BodySize, box: (440, 80))),
            motherBlack,
            Figure("mother", Texts.MotherSprite, 440, -280, 330, Theme.White).Hidden(),
            girlBlack,
            Figure("girl", Texts.GirlSprite, 380, 270, 300, Theme.White).Hidden(),
            Ui.Box("shelf", (960, 220), Theme.GoldRim, at: (0, 0), slots),
            Ui.Node("things", (1080, 200), items),
            Icon("girlIcon", Texts.GirlSprite, 0, -240, girlBlack),
            Icon("motherIcon", Texts.MotherSprite, 1, 180, motherBlack),
            Ui.Image("tipFinger", Texts.TutorialFingerSprite, (150, 150), x: -33, y: -546).Hidden());
    }

    private static SceneObject Figure(string name, string sprite, float size, float x, float y, Color tint) =>
        Tinted(Ui.Image(name, sprite, (size, size), x, y), tint);

    private static SceneObject Tinted(SceneObject image, Color tint)
    {
        image.GetComponent<Image>()!.Color = tint;
        return image;
    }

    private static SceneObject Icon(string name, string sprite, int index, float x, SceneObject target) =>
        Ui.Box(name, (220, 220), Theme.Cream,
                Ui.Image("picture", sprite, (180, 180)))
            .With<LeaveHomeIcon>(icon =>
            {
                icon.index = index;
                icon.targets.Add(target.Rect);
            })
            .At(x, -620);
}
