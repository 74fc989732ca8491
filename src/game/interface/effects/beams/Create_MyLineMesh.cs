/*
 * Builds the strip's mesh once, on the first frame, from pairs of vertices joined into SplitMesh
 * quads.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Gives its object a flat strip, 1 wide and <see cref="SplitMesh"/> long, with its texture once along it.</summary>
public sealed class Create_MyLineMesh : Behaviour
{
    public int SplitMesh = 1;

    protected override void OnFirstFrame() => Self.Get<MeshRenderer>().Mesh = new(
        "MyLineMesh",
        [.. Enumerable.Range(0, 4 * SplitMesh).Select(i => Corner(pair: i / 2, side: i % 2))],
        [.. Enumerable.Range(0, SplitMesh).SelectMany(quad => Triangles(2 * quad))]);

    /// <summary>
    /// Each quad shares its far pair with the next: with SplitMesh 2 they use vertices 0 to 3 and 2
    /// to 5.
    /// </summary>
    private static int[] Triangles(int first) => [first, first + 2, first + 1, first + 2, first + 3, first + 1];

    /// <summary>
    /// The cast avoids integer division; u reaches 1 at pair SplitMesh, where the last quad ends.
    /// </summary>
    private Vertex Corner(int pair, int side) =>
        new(new(side - 0.5f, 0, pair), Vector3.UnitY, new((float)pair / SplitMesh, side), Color.White.Packed);
}
