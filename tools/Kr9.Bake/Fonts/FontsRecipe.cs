using System.Formats.Tar;
using System.IO.Compression;

namespace Kr9.Bake.Fonts;

/// <summary>Fetches the typefaces with their licences, and cuts the Asian ones down to what the text table needs.</summary>
/// <remarks>Needs <c>npm</c> and Python's fontTools. Run it again whenever a translation gains a character.</remarks>
internal sealed class FontsRecipe : Recipe
{
    /// <summary>Texts that are put together at run time: numbers, prices and names.</summary>
    private const string kAlwaysKept = "U+20-7E,U+A0,U+A3,U+A5,U+D7,U+20A9,U+20AC";

#pragma warning disable format
    private static readonly Typeface[] s_typefaces =
    [
        new("press-start-2p",    "0.4.1", "400Regular/PressStart2P_400Regular.ttf",     "press-start-2p.ttf",    IsCut: false),
        new("oxanium",           "0.4.2", "700Bold/Oxanium_700Bold.ttf",                "oxanium-bold.ttf",      IsCut: false),
        new("gloria-hallelujah", "0.4.1", "400Regular/GloriaHallelujah_400Regular.ttf", "gloria-hallelujah.ttf", IsCut: false),
        new("noto-sans-jp",      "0.4.3", "700Bold/NotoSansJP_700Bold.ttf",             "noto-sans-jp-bold.ttf", IsCut: true),
        new("noto-sans-kr",      "0.4.3", "700Bold/NotoSansKR_700Bold.ttf",             "noto-sans-kr-bold.ttf", IsCut: true),
        new("noto-sans-sc",      "0.4.3", "700Bold/NotoSansSC_700Bold.ttf",             "noto-sans-sc-bold.ttf", IsCut: true),
    ];
#pragma warning restore format

    private static readonly string s_cache = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "kr9-bake");

    public override string Name => "fonts";

    /// <summary>Before the pictures, some of which are lettered.</summary>
    public override int Round => -1;

    public override void Bake(ContentFolder aContent)
    {
        foreach (var typeface in s_typefaces)
        {
            var package = Fetch(typeface);
            var source = Path.Combine(package, typeface.Source);
            var target = aContent.PathOf($"fonts/{typeface.Target}");
            if (typeface.IsCut)
            {
                Cut(source, target, aContent.PathOf("text/strings.tsv"));
            }
            else
            {
                File.WriteAllBytes(target, File.ReadAllBytes(source));
            }

            var licence = File.ReadAllText(Path.Combine(package, "LICENSE_FONT"));
            File.WriteAllText(aContent.PathOf($"fonts/{typeface.Package}-OFL.txt"), licence.ReplaceLineEndings("\n"));
        }
    }

    /// <summary>The folder of the unpacked package, which is downloaded the first time only.</summary>
    private static string Fetch(Typeface aTypeface)
    {
        var folder = Path.Combine(s_cache, $"{aTypeface.Package}-{aTypeface.Version}");
        var package = Path.Combine(folder, "package");
        if (!File.Exists(Path.Combine(package, aTypeface.Source)))
        {
            Directory.CreateDirectory(folder);
            Run("npm", "pack", "--silent", "--pack-destination", folder, $"@expo-google-fonts/{aTypeface.Package}@{aTypeface.Version}");
            using var archive = new GZipStream(File.OpenRead(Directory.GetFiles(folder, "*.tgz").Single()), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(archive, folder, overwriteFiles: true);
        }

        return package;
    }

    private static void Cut(string aSource, string aTarget, string aTextTable)
    {
        // A distribution's fontTools belongs to its own Python, which need not be the first on the path.
        var python = File.Exists("/usr/bin/python3") ? "/usr/bin/python3" : "python3";
        Run(python, "-m", "fontTools.subset", aSource, $"--output-file={aTarget}", $"--text-file={aTextTable}", $"--unicodes={kAlwaysKept}",
            "--layout-features=", "--name-IDs=*", "--notdef-outline", "--no-recalc-timestamp");
    }

    private static void Run(string aProgram, params string[] aArguments)
    {
        using var process = System.Diagnostics.Process.Start(aProgram, aArguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{aProgram} failed with exit code {process.ExitCode}.");
        }
    }

    private sealed record Typeface(string Package, string Version, string Source, string Target, bool IsCut);
}
