namespace Emberwing.Content.Interface.Hud;

/// <summary>The order in which a stage's canvases are drawn.</summary>
internal static class StageLayers
{
    public const int Dimming = 0, BesideShip = 1, Screens = 2, Popups = 3;
}
