namespace Sundrift.Content.Cars.Textures;

/// <summary>A pattern in a colour, painted over a car's own.</summary>
internal sealed record Livery(LiveryPattern Pattern, Color Ink);

internal enum LiveryPattern { Stripes, Sunset, Works, Shards, Chequer, Flames, Surf }
