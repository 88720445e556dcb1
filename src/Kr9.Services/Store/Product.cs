namespace Kr9.Services.Store;

/// <summary>Whether a product is used up and can be bought again, or owned for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductKind Kind);

/// <summary>A product as the store sells it.</summary>
public sealed record Product(ProductDefinition Definition, CatalogueEntry Listing, string CurrencyCode)
{
    public string Id => Definition.Id;
}

/// <summary>One purchase: a cart of products.</summary>
public sealed record Order(int Number, IReadOnlyList<ProductDefinition> Items)
{
    public override string ToString() => $"#{Number} ({string.Join(", ", Items.Select(item => item.Id))})";
}

/// <summary>The player's orders: delivered, paid but not yet delivered, and waiting for payment.</summary>
public sealed record Purchases(IReadOnlyList<Order> Confirmed, IReadOnlyList<Order> Pending, IReadOnlyList<Order> Deferred);
