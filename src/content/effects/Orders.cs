using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Content.Effects;

/// <summary>The sorting orders of everything blended, from the ground up. Danger is drawn last.</summary>
public static class Orders
{
    public const int GroundMarks = 5;
    public const int Dust = 10;
    public const int GroundSmoke = 15;
    public const int CloudDeck = 20;
    public const int Clouds = 22;
    public const int Trails = 30;
    public const int Smoke = 35;
    public const int Fire = 40;
    public const int PickupGlow = 45;
    public const int Keyline = 48;
    public const int Engines = 50;
    public const int PlayerShots = 55;

    // From here on, no hull or hill hides anything.
    public const int Flashes = DrawList.OverWorld;
    public const int Shields = Flashes + 5;
    public const int Markers = Flashes + 10;
    public const int EnemyBeams = Flashes + 15;
    public const int EnemyShots = Flashes + 20;
}
