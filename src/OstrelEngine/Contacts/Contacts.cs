using System.Runtime.InteropServices;

namespace OstrelEngine;

/// <summary>Finds the colliders that touch in each physics step and tells their bodies, oldest collider first.</summary>
public sealed class Contacts
{
    private readonly List<Collider> myColliders = [];
    private readonly List<(string, string)> myLayersKeptApart = [];

    /// <summary>Room for the touching pairs of a busy fight from the start, so that none has to grow during play.</summary>
    private const int kPairsAtFirst = 256;

    // Parallel lists, sorted by their keys; all are kept between steps so that a step allocates nothing.
    private readonly List<Collider> myPlaced = [];
    private readonly List<float> myLeftEdges = [];
    private readonly List<Pair> myPairs = new(kPairsAtFirst);
    private List<long> myPairKeys = new(kPairsAtFirst);
    private List<long> myFormerPairKeys = new(kPairsAtFirst);

    private int myLastSerial;
    private bool myIsSuspended;

    /// <summary>While set, no contact is found or delivered. A scene load clears it.</summary>
    public static bool Suspended
    {
        get => Stage.Current.Contacts.myIsSuspended;
        set => Stage.Current.Contacts.myIsSuspended = value;
    }

    /// <summary>Colliders on these two layers never meet. All other layers do.</summary>
    public static void KeepApart(string aLayer, string aOtherLayer)
    {
        var contacts = Stage.Current.Contacts;
        if (!contacts.AreKeptApart(aLayer, aOtherLayer))
        {
            contacts.myLayersKeptApart.Add((aLayer, aOtherLayer));
        }
    }

    internal int Add(Collider aCollider)
    {
        myColliders.Add(aCollider);
        return ++myLastSerial;
    }

    internal void Step()
    {
        if (myIsSuspended || SystemLayer.IsOpen)
        {
            return;
        }

        PlaceColliders();
        FindPairs();
        foreach (var pair in myPairs)
        {
            Deliver(pair.Older, pair.Younger, pair.Hook);
            Deliver(pair.Younger, pair.Older, pair.Hook);
        }
    }

    private void PlaceColliders()
    {
        myColliders.RemoveAll(static collider => !collider.IsAlive);
        myPlaced.Clear();
        myLeftEdges.Clear();
        foreach (var collider in myColliders)
        {
            if (collider.IsRunning && collider.Object.HasStarted)
            {
                collider.Place();
                myPlaced.Add(collider);
                myLeftEdges.Add(collider.Bounds.Min.X);
            }
        }

        CollectionsMarshal.AsSpan(myLeftEdges).Sort(CollectionsMarshal.AsSpan(myPlaced));
    }

    /// <summary>Sweeps from left to right, so that only colliders sharing some x are compared.</summary>
    private void FindPairs()
    {
        (myPairKeys, myFormerPairKeys) = (myFormerPairKeys, myPairKeys);
        myPairKeys.Clear();
        myPairs.Clear();
        for (var i = 0; i < myPlaced.Count; i++)
        {
            var one = myPlaced[i];
            for (var j = i + 1; j < myPlaced.Count && myLeftEdges[j] <= one.Bounds.Max.X; j++)
            {
                if (Touch(one, myPlaced[j]))
                {
                    AddPair(one, myPlaced[j]);
                }
            }
        }

        myPlaced.ForEach(static collider => collider.IsFresh = false);
        CollectionsMarshal.AsSpan(myPairKeys).Sort(CollectionsMarshal.AsSpan(myPairs));
    }

    private bool Touch(Collider aOne, Collider aOther) =>
        aOne.Bounds.Overlaps(aOther.Bounds)
        && aOne.Listener != aOther.Listener
        && (aOne.HasBody || aOther.HasBody)
        && !AreKeptApart(aOne.Object.Layer, aOther.Object.Layer)
        && Overlap.Between(aOne, aOther);

    private bool AreKeptApart(string aLayer, string aOtherLayer) =>
        myLayersKeptApart.Contains((aLayer, aOtherLayer)) || myLayersKeptApart.Contains((aOtherLayer, aLayer));

    private void AddPair(Collider aOne, Collider aOther)
    {
        var (older, younger) = aOne.Serial < aOther.Serial ? (aOne, aOther) : (aOther, aOne);
        var key = (long)older.Serial << 32 | (uint)younger.Serial;
        var isHeld = !aOne.IsFresh && !aOther.IsFresh && myFormerPairKeys.BinarySearch(key) >= 0;
        myPairKeys.Add(key);
        myPairs.Add(new Pair(older, younger, isHeld ? Hook.ContactHeld : Hook.ContactBegan));
    }

    private void Deliver(Collider aTo, Collider aOther, Hook aHook)
    {
        // An earlier delivery may have used either of them up, or even launched it anew somewhere else.
        var listeners = aTo.Listener.Components;
        for (var i = 0; i < listeners.Count && !myIsSuspended && IsStillThere(aTo) && IsStillThere(aOther); i++)
        {
            listeners[i].Call(aHook, aOther);
        }
    }

    private static bool IsStillThere(Collider aCollider) => aCollider.IsRunning && !aCollider.IsFresh;

    private readonly record struct Pair(Collider Older, Collider Younger, Hook Hook);
}
