namespace Kr9.Services.Store;

/// <summary>What an edition's store sells.</summary>
public sealed record StoreSettings
{
    /// <summary>The ISO code of the prices' currency.</summary>
    public string Currency { get; init; } = "USD";

    public IReadOnlyList<CatalogueEntry> Catalogue { get; init; } = [];
}

/// <summary>A product's page in the store. The price is the text that the player reads.</summary>
public sealed record CatalogueEntry(string Id, string Title, string Description, string Price, bool Available = true);
