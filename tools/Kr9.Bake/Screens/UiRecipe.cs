/*
 * Gathers the menu art from the drawing classes into one sheet and saves it, then saves a small
 * separate sheet for the focus frame and writes three icons as plain pictures. The tiles, reels,
 * controls and cast also draw on sprites of finished sheets such as retro, so those must be in the
 * content folder before Bake runs.
 */
using Kr9.Bake.Sheets;

namespace Kr9.Bake.Screens;

/// <summary>Bakes the sheet of the menus, and the program's icons.</summary>
internal sealed class UiRecipe : Recipe
{
    public override string Name => "ui";

    public override int Round => 1;

    public override void Bake(ContentFolder aContent)
    {
        // Names must be unique across the contributors, since the builder does not check them and
        // they become keys of one index.
        var sheet = new SheetBuilder(Name);
        Logo.Draw().AddTo(sheet, "logo");
        Chrome.AddTo(sheet);
        Icons.AddTo(sheet);
        Flags.AddTo(sheet);
        Treasure.AddTo(sheet);

        var retro = new BakedSheet(aContent, "retro");
        new TilePictures(aContent).AddTo(sheet);
        new ReelPictures(retro).AddTo(sheet);
        new ControlPictures(retro).AddTo(sheet);
        CopyCast(retro, sheet);
        // Writes what has been added so far, so new art must be added above this call.
        sheet.Save(aContent);

        // The pause screen needs only this, and would stall while the whole sheet was decoded.
        var focus = new SheetBuilder("focus");
        Chrome.FocusFrame().AddTo(focus, "frame", 48);
        focus.Save(aContent);

        aContent.WritePicture("icons/window.png", Logo.Emblem(256).Picture);
        aContent.WritePicture("icons/icon_0.png", Logo.Silhouette(96).Picture);
        aContent.WritePicture("icons/icon_1.png", Logo.Emblem(192).Picture);
    }

    /// <summary>The menus show the cast without loading a skin. Each scale keeps its art's pixels whole.</summary>
    private static void CopyCast(BakedSheet aSkin, SheetBuilder aSheet)
    {
        void Copy(string aName, SKBitmap aPicture, float aScale)
        {
            // Rounded to whole texels: a width of 33 at 1.4 gives 46.
            var easel = new Easel(MathF.Round(aPicture.Width * aScale), MathF.Round(aPicture.Height * aScale));
            easel.Stretch(aPicture, easel.Box).AddTo(aSheet, aName);
        }

        void CopyClip(string aName, string aClip, float aScale)
        {
            foreach (var (i, frame) in aSkin.Frames(aClip).Index())
            {
                Copy($"{aName}_{i}", frame, aScale);
            }
        }

        // Zip pairs by position and stops at the shorter list, so creatures and colours must stay
        // in step.
        foreach (var (creature, colour) in SkinSprites.Creatures.Zip(SkinSprites.Colours))
        {
            CopyClip(creature, $"invader_{creature}_{colour}", 1.4f);
        }

        foreach (var capsule in SkinSprites.Capsules)
        {
            // Only the first frame is taken, and its number is dropped from the name.
            Copy($"capsule_{capsule}", aSkin[$"capsule_{capsule}_0"], 1);
        }

        CopyClip("saucer", "saucer", 1);
        CopyClip("thrust", "thrust", 1);
        Copy("ship", aSkin["ship_mid"], 1.25f);
    }
}
