using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kr9.Game.Core;

/// <summary>One file of <c>content/editions</c>: a build's configuration, its addresses and the settings of its services.</summary>
public sealed record Edition : Config
{
    private static readonly JsonSerializerOptions s_strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The name under which the stores know the game.</summary>
    public string ApplicationIdentifier { get; init; } = "com.ostrel.kr9";

    /// <summary>Empty when the edition has no such page; its button is then hidden.</summary>
    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>Empty when the edition has no such page; its button is then hidden.</summary>
    public string MoreGamesUrl { get; init; } = "";

    public ServiceSettings Services { get; init; } = new();

    /// <exception cref="EditionException">The text is malformed, or holds an unknown setting or an impossible value.</exception>
    public static Edition Parse(string aJson)
    {
        Edition? edition;
        try
        {
            edition = JsonSerializer.Deserialize<Edition>(aJson, s_strict);
        }
        catch (JsonException failure)
        {
            throw new EditionException(Describe(failure, aJson));
        }

        edition = edition ?? throw new EditionException("not a JSON object of settings");
        edition.Validate();
        return edition;
    }

    /// <summary>The serialiser's own messages speak of .NET types, which mean nothing to whoever edits the file.</summary>
    private static string Describe(JsonException aFailure, string aJson)
    {
        try
        {
            using var wellFormed = JsonDocument.Parse(aJson);
        }
        catch (JsonException syntax)
        {
            return $"malformed JSON on line {syntax.LineNumber + 1}";
        }

        return aFailure.Path is null or "$"
            ? "not a JSON object of settings"
            : $"\"{aFailure.Path.TrimStart('$', '.').ReplaceLineEndings(" ")}\" is unknown, repeated or has a wrong value";
    }

    private void Validate()
    {
        Require(Enum.IsDefined(configAndroidStore), nameof(configAndroidStore), "must name one store");
        Require(Enum.IsDefined(configBuildProduct), nameof(configBuildProduct), "must name one product");
        Require(Enum.IsDefined(configScaleSetting), nameof(configScaleSetting), "must name one setting");
        Require(ReturnToGameFreeCoins >= 0, nameof(ReturnToGameFreeCoins), "must not be negative");
        RequireInterval(configFreeCoinInvaderMinTime, configFreeCoinInvaderMaxTime, nameof(configFreeCoinInvaderMinTime));
        RequireInterval(configFreeCoinAsteroidsMinTime, configFreeCoinAsteroidMaxTime, nameof(configFreeCoinAsteroidsMinTime));
        RequireInterval(configFreeCoinSaucersMinTime, configFreeCoinSaucersMaxTime, nameof(configFreeCoinSaucersMinTime));
        RequireWebPage(PrivacyPolicyUrl, "privacyPolicyUrl");
        RequireWebPage(MoreGamesUrl, "moreGamesUrl");
        Require(Services.Store.Catalogue.All(entry => entry is not null), "services.store.catalogue", "must list products only");
    }

    private static void RequireInterval(float aMin, float aMax, string aSetting) =>
        Require(aMin >= 0 && aMin <= aMax && float.IsFinite(aMax), aSetting, "must lie between 0 and a finite maximum time");

    private static void RequireWebPage(string aAddress, string aSetting) => Require(
        aAddress is "" || (Uri.TryCreate(aAddress, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http"),
        aSetting,
        "must be empty or the address of a web page");

    private static void Require(bool aHolds, string aSetting, string aRule)
    {
        if (!aHolds)
        {
            throw new EditionException($"\"{aSetting}\" {aRule}");
        }
    }
}
