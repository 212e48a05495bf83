namespace Zonkles.Engine.Graphics;

/// <summary>Something that an image of the user interface can show. Keep pictures in static fields: each is drawn once and kept.</summary>
public abstract class Picture
{
    /// <summary>Its own size, in the units of the user interface.</summary>
    public required Vector2 NativeSize { get; init; }
}
