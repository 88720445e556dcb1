/*
 * Gathers captioned thumbnails and draws them as a single PNG grid. Add shrinks each picture to a
 * common width and keeps that copy, Save works out the grid from the cells gathered so far, and
 * Dispose frees the thumbnails, so Save has to come before it.
 */
using Kr9.Desktop.Content;
using SkiaSharp;

namespace Kr9.Lab.Shots;

/// <summary>Pictures side by side, each over its caption.</summary>
internal sealed class ContactSheet : IDisposable
{
    private const int kCellWidth = 640;
    private const int kGap = 8;
    private const int kCaptionHeight = 28;

    private readonly List<(string Caption, SKBitmap Thumbnail)> myCells = [];

    public void Add(string aCaption, SKBitmap aPicture)
    {
        // Multiplies before dividing, because integer division first would lose the proportions:
        // 1920 by 1080 gives 640 * 1080 / 1920 = 360.
        var size = new SKSizeI(kCellWidth, kCellWidth * aPicture.Height / aPicture.Width);
        myCells.Add((aCaption, aPicture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))));
    }

    public void Save(string aPath)
    {
        // Keeps the grid near square and rounds the rows up: 7 cells give 3 columns and (7 + 2) /
        // 3 = 3 rows. At least one cell is needed, as none would make columns zero.
        var columns = (int)Math.Ceiling(Math.Sqrt(myCells.Count));
        var rows = (myCells.Count + columns - 1) / columns;
        var pitch = new SKSizeI(kCellWidth + kGap, myCells.Max(cell => cell.Thumbnail.Height) + kCaptionHeight + kGap);
        using var sheet = new SKBitmap(columns * pitch.Width + kGap, rows * pitch.Height + kGap);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromFile(Path.Combine(FolderContentStore.InstalledFolder, "fonts", "oxanium-bold.ttf"));
        using var font = new SKFont(face, size: 20);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(0x30, 0x30, 0x38));
        foreach (var (index, (caption, thumbnail)) in myCells.Index())
        {
            var (x, y) = (kGap + index % columns * pitch.Width, kGap + index / columns * pitch.Height);
            canvas.DrawBitmap(thumbnail, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x, y + thumbnail.Height + font.Size + 2, SKTextAlign.Left, font, ink);
        }

        using var file = File.Create(aPath);
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => myCells.ForEach(cell => cell.Thumbnail.Dispose());
}
