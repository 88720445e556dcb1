namespace Kr9.Bake.Sound.Music;

/// <summary>Four beats of a section: the chord, the melody over it and where it stands.</summary>
internal sealed record Bar(Chord Chord, string Melody, bool IsFirst, bool IsLast);
