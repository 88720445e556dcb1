namespace Kr9.Lab;

/// <summary>The game threw, or did not do what the rig was told to wait for.</summary>
public sealed class RigException(string aMessage, Exception? aCause = null) : Exception(aMessage, aCause);
