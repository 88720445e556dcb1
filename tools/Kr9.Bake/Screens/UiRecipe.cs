using Kr9.Bake.Sheets;

namespace Kr9.Bake.Screens;

/// <summary>Bakes the sheet of the menus, and the program's icons.</summary>
internal sealed class UiRecipe : Recipe
{
    public override string Name => "ui";

    public override int Round => 1;

    public override void Bake(ContentFolder aContent)
    {
        var sheet = new SheetBuilder(Name);
        Logo.Draw().AddTo(sheet, "logo");
        Chrome.AddTo(sheet);
        Icons.AddTo(sheet);
        Flags.AddTo(sheet);
        Treasure.AddTo(sheet);
        sheet.Save(aContent);

        aContent.WritePicture("icons/window.png", Logo.Emblem(256).Picture);
        aContent.WritePicture("icons/icon_0.png", Logo.Silhouette(96).Picture);
        aContent.WritePicture("icons/icon_1.png", Logo.Emblem(192).Picture);
    }
}
