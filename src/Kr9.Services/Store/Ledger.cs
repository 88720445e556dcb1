using Kr9.Services.Storage;

namespace Kr9.Services.Store;

/// <summary>How far an order has come.</summary>
internal enum OrderState
{
    Deferred,
    Pending,
    Confirmed,
}

/// <summary>Every order of the sandbox store, in a file of its own so that purchases outlive the preferences.</summary>
internal sealed class Ledger
{
    private readonly SafeFile<List<Entry>> myFile;
    private readonly DiskWriter myWriter;
    private readonly List<Entry> myEntries;

    public Ledger(string aPath, DiskWriter aWriter)
    {
        myWriter = aWriter;
        myFile = new(aPath, entries => entries.All(entry => entry is not null && entry.Order.Items.All(item => item is not null)));
        myEntries = myFile.Load() ?? [];
    }

    public List<Order> In(OrderState aState) => [.. myEntries.Where(entry => entry.State == aState).Select(entry => entry.Order)];

    public bool HasOrdered(ProductDefinition aProduct) => myEntries.Any(entry => entry.Order.Items.Contains(aProduct));

    /// <summary>The new order, and the write that puts it on the disk.</summary>
    public (Order Order, Task<bool> Written) Add(ProductDefinition aProduct, OrderState aState)
    {
        var number = myEntries.Select(entry => entry.Order.Number).DefaultIfEmpty().Max() + 1;
        var added = new Entry(new Order(number, [aProduct]), aState);
        myEntries.Add(added);
        return (added.Order, myFile.SaveLater(myEntries, myWriter));
    }

    /// <summary>Takes back an order whose write the disk refused: a crash would forget it, so it is not taken.</summary>
    public void Forget(Order aOrder) => myEntries.RemoveAll(entry => entry.Order == aOrder);

    public void Move(Order aOrder, OrderState aFrom, OrderState aTo)
    {
        var index = myEntries.FindIndex(entry => entry.Order.Number == aOrder.Number && entry.State == aFrom);
        if (index >= 0)
        {
            myEntries[index] = myEntries[index] with { State = aTo };
            _ = myFile.SaveLater(myEntries, myWriter);
        }
    }

    private sealed record Entry(Order Order, OrderState State);
}
