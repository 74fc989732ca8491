namespace Emberwing.Content.Weapons;

public enum BulletShape
{
    /// <summary>Small and round, for dense patterns.</summary>
    Pellet,
    Orb,

    /// <summary>Long and thin, for fast, aimed fire.</summary>
    Needle,
    Diamond,

    /// <summary>A broad arrowhead, for fans and waves.</summary>
    Arrow,

    /// <summary>Four-pointed, for spirals.</summary>
    Star,

    /// <summary>Large and ringed, for slow, heavy fire.</summary>
    Globe,
}

/// <summary>The hues that mean danger, and nothing else does.</summary>
public enum DangerHue
{
    Magenta,
    Red,
    Orange,
}
