using Emberwing.Content.Models.Aircraft;
using Emberwing.Game.Interface.Effects;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>What engines leave behind them.</summary>
public static class Exhausts
{
    /// <summary>Faster than the ground, so that even a hovering ship seems to race.</summary>
    private static readonly Vector3 slipstream = new(0, 0, -11);

    extension(SceneObject body)
    {
        /// <summary>A flickering flame on every nozzle, <paramref name="length"/> times as long as the nozzle's radius.</summary>
        public void AddEngineFlames(Craft craft, float length = 9)
        {
            foreach (Nozzle nozzle in craft.Nozzles)
                body.AddFlame(nozzle, length);
        }

        public void AddFlame(Nozzle nozzle, float length = 9)
        {
            SceneObject flame = body.AddChild("Flame", nozzle.Position);
            flame.AddGlow(Orders.Engines, Sprites.Glow, nozzle.Flame.Faded(0.7f), nozzle.Radius * 8);
            SpriteRenderer jet = flame.AddGlow(Orders.Engines, Sprites.Flame, nozzle.Flame.WhiteHot, nozzle.Radius);
            jet.Size *= new Vector2(4.2f, 2 * length);
            flame.Add(new ScaleWiggle { MaxWiggle = 0.5f });
        }

        /// <summary>Ribbons of light that stream down the screen from the nozzles: for the player's ship.</summary>
        public void AddEngineTrails(Craft craft)
        {
            foreach (Nozzle nozzle in craft.Nozzles)
                body.AddChild("Trail", nozzle.Position).AddLightTrail(nozzle.Flame.Faded(0.6f), nozzle.Radius * 4, 0.28f, slipstream);
        }

        public void AddLightTrail(Color color, float width, float seconds, Vector3 drift = default) =>
            body.AddTrail(new TrailRenderer
            {
                Material = Materials.Streak,
                Duration = seconds,
                StartWidth = width,
                EndWidth = width / 3,
                StartColor = color,
                EndColor = color.Faded(0),
                Drift = drift,
                SortingOrder = Orders.Trails,
            });

        /// <summary>The widening smoke of a rocket motor.</summary>
        public void AddSmokeTrail(Vector3 at, Color color) => body.AddChild("Smoke", at).AddTrail(new TrailRenderer
        {
            Material = Materials.Vapour,
            Duration = 0.42f,
            StartWidth = 0.2f,
            EndWidth = 0.75f,
            StartColor = color,
            EndColor = color.Faded(0),
            Drift = Styles.Wind,
            SortingOrder = Orders.Trails,
        });
    }
}
