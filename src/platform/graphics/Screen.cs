using Emberwing.Platform.Maths;

namespace Emberwing.Platform.Graphics;

/// <summary>The portrait surface that the game sees, origin bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    public static readonly Rect Area = new(0, 0, Width, Height);
}
