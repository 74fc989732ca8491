using Emberwing.Game.Combat;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>Sways the scene's foliage to and fro.</summary>
public sealed class TreeWind : Behaviour
{
    /// <summary>The push at its strongest (x, y, z), and its strength (w).</summary>
    public Vector4 Wind = new(0.85f, 0.075f, 0.4f, 0.5f);

    /// <summary>Radians per second.</summary>
    public float WindFrequency = 0.75f;

    protected override void OnFirstFrame() => Painter.Globals.Set(ShaderValues.Wind, Wind);

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentGameState == GameState.Pausing)
            return;

        float swing = (float)Math.Sin(Time.Now * WindFrequency);
        Painter.Globals.Set(ShaderValues.Wind, Wind * new Vector4(swing, swing, swing, 1));
    }
}
