namespace OstrelEngine;

/// <summary>The keys and pad buttons that a game can ask about. All connected pads act as one.</summary>
public enum Key
{
    Left, Right, Up, Down, A, D, W, S, Space, Enter, Escape, P, Menu,
    PadLeft, PadRight, PadUp, PadDown, PadA, PadB, PadStart,
}
