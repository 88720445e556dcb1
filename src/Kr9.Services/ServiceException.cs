namespace Kr9.Services;

/// <summary>A service could not do what it was asked. The game logs the message and plays on.</summary>
public sealed class ServiceException(string aMessage, Exception? aCause = null) : Exception(aMessage, aCause);
