namespace Kr9.Game.FrontEnd;

/// <summary>Marks a column of the upgrade screen with the class of capsule that it sells.</summary>
public sealed class ComponentUpgrade : Component
{
    public required PickupManager.PickupClass myClass;
}
