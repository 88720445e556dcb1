namespace Kr9.Game.Core;

/// <summary>An edition file cannot be used. The message is one line that names what is wrong with it.</summary>
public sealed class EditionException(string aMessage) : Exception(aMessage);
