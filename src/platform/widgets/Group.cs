namespace Emberwing.Platform.Widgets;

/// <summary>A rectangle that shows nothing itself, and fades, clips or shuts off everything on its object and below it.</summary>
public sealed class Group : Widget
{
    /// <summary>Nothing shows, or can be pointed at, outside its rectangle.</summary>
    public bool Clips { get; init; }

    /// <summary>While this is off, pointers pass through.</summary>
    public bool Interactive { get; set; } = true;

    internal override void Affect(ref Placement placement)
    {
        base.Affect(ref placement);
        placement.Interactive &= Interactive;
        if (Clips)
            placement.Clip = placement.OnScreen(Area);
    }
}
