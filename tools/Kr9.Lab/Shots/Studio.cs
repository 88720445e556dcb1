/*
 * Runs the catalogue of shots, each in a game of its own, and writes the results as PNG files.
 * Catalogue gathers and filters the shots, Variants supplies the setups a contact sheet compares,
 * and both single pictures and sheets end in Write, which names the file, counts the outcome and
 * reports it. The counts add up over calls, so TakeShots and TakeContactSheets can follow one
 * another on one Studio.
 */
using Kr9.Desktop.Content;
using SkiaSharp;

namespace Kr9.Lab.Shots;

/// <summary>Takes the catalogue's screenshots into a folder. One that fails is reported, and the rest are still taken.</summary>
/// <param name="aOnly">Leaves out every picture whose name does not hold this text.</param>
public sealed class Studio(string aFolder, Setup aSetup, string aOnly, TextWriter aReport)
{
    /// <summary>
    /// Counts files, so a contact sheet adds one however many pictures it holds.
    /// </summary>
    public int Taken { get; private set; }

    public int Failed { get; private set; }

    public void TakeShots()
    {
        foreach (var (name, _, shot) in Catalogue())
        {
            Write(name, path => shot.Stage(aSetup, game => game.Screenshot(path)));
        }
    }

    /// <summary>Every shot in all skins or in all languages, and the backgrounds family by family.</summary>
    public void TakeContactSheets()
    {
        foreach (var (name, variety, shot) in Catalogue().Where(shot => shot.Variety != Variety.None))
        {
            // A RigException in one variant leaves the callback before the sheet is saved, so the
            // whole sheet counts as a single failure.
            WriteSheet(name, sheet =>
            {
                foreach (var (caption, variant) in Variants(variety))
                {
                    // The picture is captured while the game is still running, since Stage
                    // disposes of the game as soon as this callback returns.
                    shot.Stage(aSetup, game => AddAndFree(sheet, caption, game.Capture()), variant);
                }
            });
        }

        foreach (var family in new DirectoryInfo(Path.Combine(FolderContentStore.InstalledFolder, "Backgrounds")).GetDirectories())
        {
            // The pattern matches any name and serves to declare it, so IsWanted alone decides.
            if ($"backgrounds-{family.Name.ToLowerInvariant()}" is var name && IsWanted(name))
            {
                var files = family.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
                WriteSheet(name, sheet => files.ForEach(file => AddAndFree(sheet, file.Name, SKBitmap.Decode(file.FullName))));
            }
        }
    }

    /// <summary>
    /// Add keeps a resized copy, so the full-size picture can be freed at once instead of piling up
    /// until the sheet is saved.
    /// </summary>
    private static void AddAndFree(ContactSheet aSheet, string aCaption, SKBitmap aPicture)
    {
        aSheet.Add(aCaption, aPicture);
        aPicture.Dispose();
    }

    /// <summary>
    /// Tests the name before WriteSheet puts "sheet-" in front, so one filter picks a shot and its
    /// sheet alike.
    /// </summary>
    private bool IsWanted(string aName) => aName.Contains(aOnly, StringComparison.OrdinalIgnoreCase);

    private IEnumerable<(string Name, Variety Variety, Shot Shot)> Catalogue() =>
        from list in ShotList.FindAll()
        from shot in list.Shots
        let name = $"{list.Area}-{shot.Name}"
        where IsWanted(name)
        select (name, list.Variety, shot);

    private static IEnumerable<(string Caption, Func<Setup, Setup> Variant)> Variants(Variety aVariety) => aVariety == Variety.Skins
        ? Setup.Skins.Select(skin => (skin.ToString(), (Func<Setup, Setup>)(setup => setup with { Skin = skin })))
        : Setup.Languages.Select(language => (language.ToString(), (Func<Setup, Setup>)(setup => setup with { Language = language })));

    private void WriteSheet(string aName, Action<ContactSheet> aFill) => Write($"sheet-{aName}", path =>
    {
        using var sheet = new ContactSheet();
        aFill(sheet);
        sheet.Save(path);
    });

    /// <summary>
    /// Only a RigException is turned into a failure; any other exception ends the run. Taken rises
    /// after aWrite returns, so a failed picture is not counted twice.
    /// </summary>
    private void Write(string aName, Action<string> aWrite)
    {
        var path = Path.Combine(Directory.CreateDirectory(aFolder).FullName, $"{aName}.png");
        try
        {
            aWrite(path);
            Taken++;
            aReport.WriteLine(path);
        }
        catch (RigException failure)
        {
            Failed++;
            aReport.WriteLine($"{aName} failed. {failure.Message}{Environment.NewLine}{failure.InnerException?.StackTrace}".TrimEnd());
        }
    }
}
