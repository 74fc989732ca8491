/*
 * Builds menu models of a craft from its mesh plus tapering streaks of light. Parked and InFlight
 * both go through Build, which hangs a flickering flame on each nozzle, and they differ in flame
 * length; InFlight then adds a trail at each wing tip. Stream draws the streaks in the space of
 * the object that holds them, so they turn with the ship.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Interface.Kit;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>A player's ship as the menu shows it: close up, and without any of its rules.</summary>
internal static class ShownShip
{
    /// <summary>With its engines idling.</summary>
    public static SceneObject Parked(Craft craft) => Build(craft, flameLength: 0.35f);

    /// <summary>With long flames, and vapour streaming from its wing tips.</summary>
    public static SceneObject InFlight(Craft craft)
    {
        SceneObject ship = Build(craft, flameLength: 1.5f);
        // The vertex farthest along +x serves as one wing tip. Its mirror image gives the other,
        // which relies on a symmetric hull.
        Vector3 tip = craft.Mesh.Vertices.MaxBy(vertex => vertex.Position.X).Position;
        Stream(ship, tip, 4, 0.035f, 0.16f, Color.White.Faded(0.6f));
        Stream(ship, tip with { X = -tip.X }, 4, 0.035f, 0.16f, Color.White.Faded(0.6f));
        return ship;
    }

    private static SceneObject Build(Craft craft, float flameLength)
    {
        var ship = new SceneObject(craft.Mesh.Name);
        ship.Add(new MeshRenderer { Mesh = craft.Mesh });
        foreach (var (place, radius, color) in craft.Nozzles)
        {
            SceneObject flame = ship.AddChild("Flame", place);
            Stream(flame, Vector3.Zero, flameLength, radius * 4, radius, color);
            Stream(flame, Vector3.Zero, flameLength / 2, radius * 2, 0, Color.White);
            flame.Add(new SpriteRenderer { Sprite = Sprites.Glow, Size = new(radius * 7), Color = color, Blend = Blend.Additive });
            // Scales the whole flame between 0.93 and 1.07 about its nozzle. Place.X shifts the
            // phase: nozzles at x = 0.5 and -0.5 run 9 radians apart.
            flame.Add(new Animated((self, seconds) => self.LocalScale = new(1 + 0.07f * MathF.Sin(seconds * 47 + place.X * 9))));
        }

        return ship;
    }

    /// <summary>
    /// Lays five points toward -z, a quarter of the length apart: a length of 1.5 puts them 0,
    /// 0.375, 0.75, 1.125 and 1.5 behind the start.
    /// </summary>
    private static void Stream(SceneObject source, Vector3 from, float length, float startWidth, float endWidth, Color color) =>
        source.Add(new LineRenderer
        {
            Material = Materials.Streak,
            InWorldSpace = false,
            Points = [.. Enumerable.Range(0, 5).Select(i => from - Vector3.UnitZ * length * i / 4)],
            StartWidth = startWidth,
            EndWidth = endWidth,
            StartColor = color,
            EndColor = color.Faded(0),
        });
}
