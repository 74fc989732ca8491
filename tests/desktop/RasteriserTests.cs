/*
 * Draws small scenes with the software rasteriser and inspects the pixels. A test fills the shared
 * picture through Add, with meshes from Floor, and then calls Draw, which reads the light from the
 * picture and paints the raster; At looks up the pixel that shows a world point. The meshes must
 * be added before Draw, and the colours read after it.
 */
using Emberwing.Desktop.Rendering;
using Emberwing.Desktop.Rendering.Software;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Tests.Desktop;

public sealed class RasteriserTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    // An odd width, and a height that ends in mid-band.
    private readonly Raster raster = new(135, 250);
    /// <summary>
    /// The default camera looks straight down from height 40. Fill light is black, so a shadowed
    /// surface stays dark, and the sunlight moves 0.4 along x for each unit it falls.
    /// </summary>
    private readonly DrawList picture = new()
    {
        View = Looking(from: new(0, 40, 0), downBy: 90),
        Atmosphere = new() { SunDirection = new(0.4f, -1, 0), Sun = Color.White, Fill = Color.Black, Background = Color.Black },
    };

    [Theory]
    [InlineData(0, 40, 90)]
    [InlineData(3, 2, 35)] // the floor passes behind the camera
    public void A_floor_of_many_triangles_covers_the_picture_without_a_crack(float x, float height, float downBy)
    {
        picture.View = Looking(from: new(x, height, 0), downBy);
        Add(Floor(30, cells: 7), Matrix4x4.CreateRotationY(0.3f), Red);
        Draw();
        // The background is black, so a crack between the 98 triangles would add a second colour.
        Assert.Equal([Red.Packed], raster.Colors.Distinct());
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(-1, 1, true)] // mirrored
    [InlineData(1, -1, false)] // upside down
    public void The_nearest_face_that_is_turned_to_the_camera_shows(float scaleX, float scaleY, bool shows)
    {
        // A scale of -1 in x moves the corners and flips their winding, yet the face still looks
        // up. In y it leaves the corners of a flat floor in place and turns only the facing, so
        // the red floor just beneath must show.
        Add(Floor(1), Matrix4x4.CreateScale(scaleX, scaleY, 1) * Matrix4x4.CreateTranslation(3, 0, 5), Green);
        Add(Floor(30), Matrix4x4.CreateTranslation(0, -0.01f, 0), Red);
        Draw();
        Assert.Equal((shows ? Green : Red, Red), (At(3, 0, 5), At(-3, 0, 5)));
    }

    [Fact]
    public void A_slanting_edge_is_smoothed_in_quarter_steps()
    {
        Add(Floor(4), Matrix4x4.CreateRotationY(0.2f), Red);
        Draw();
        Assert.Equal(
            [0, 1, 2, 3, 4], raster.Colors.Select(color => (int)MathF.Round(Color.Unpack(color).R * 4)).Distinct().Order());
    }

    [Fact]
    public void A_shadow_falls_along_the_sunlight_even_from_out_of_view_and_spares_its_caster()
    {
        // The ground lies 10 below the casters, so shadows land 4 further along x: from (0, 0, 5)
        // at (4, -10, 5), and from -12, beyond the left edge of the view, at -8.
        Add(Floor(30), Matrix4x4.CreateTranslation(0, -10, 0), Color.White);
        Add(Floor(1), Matrix4x4.CreateTranslation(0, 0, 5), Color.White);
        Add(Floor(1), Matrix4x4.CreateTranslation(-12, 0, -5), Color.White);
        Draw();
        Assert.All([At(4, -10, 5), At(-8, -10, -5)], shadowed => Assert.InRange(shadowed.R, 0, 0.2f));
        Assert.All([At(0, 0, 5), At(-4, -10, 5), At(4, -10, -5)], sunlit => Assert.InRange(sunlit.R, 0.9f, 1));
    }

    [Fact]
    public void Finished_rows_are_handed_on_from_the_top_down_each_once_and_already_painted()
    {
        Add(Floor(30, cells: 7), Matrix4x4.Identity, Red);
        var handedOn = new List<(int Bottom, int Rows, bool Painted)>();
        // The rows are examined inside the callback, since by the end of Draw they would be
        // painted whatever the order.
        Draw((bottom, rows) => handedOn.Add(
            (bottom, rows, raster.Colors.AsSpan(bottom * raster.Width, rows * raster.Width).IndexOfAnyExcept(Red.Packed) < 0)));
        Assert.All(handedOn, run => Assert.True(run.Painted));
        // Higher row numbers are nearer the top. Runs such as (200, 50) and (136, 64) unroll to
        // 249 down to 136, so a gap, a repeat or a wrong order breaks the equality.
        Assert.Equal(
            [.. Enumerable.Range(0, raster.Height).Reverse()],
            handedOn.SelectMany(run => Enumerable.Range(run.Bottom, run.Rows).Reverse()));
    }

    private static Viewpoint Looking(Vector3 from, float downBy) =>
        new(from, Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(downBy)), 40);

    private static Mesh Floor(float halfSize, int cells = 1)
    {
        (int X, int Z)[] twoTriangles = [(0, 0), (0, 1), (1, 1), (0, 0), (1, 1), (1, 0)];
        // Triangles share no vertices, so the indices simply count up. The grid spans -halfSize to
        // halfSize: with 7 cells a side, cell 8 is column 1, row 1, and its first corner is at 2/7
        // - 1 = -5/7 of halfSize.
        Vertex[] corners =
        [
            .. from cell in Enumerable.Range(0, cells * cells)
               from corner in twoTriangles
               let place = new Vector3(cell % cells + corner.X, 0, cell / cells + corner.Z) * 2 / cells - new Vector3(1, 0, 1)
               select new Vertex(place * halfSize, Vector3.UnitY, default, Color.White.Packed),
        ];
        return new("Floor", corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>White is lit; any other colour shows as it is.</summary>
    private void Add(Mesh mesh, Matrix4x4 world, Color color) => picture.Meshes.Add(
        new(mesh, new() { Color = color, Shading = color == Color.White ? Shading.Lit : Shading.Unlit }, world, null, true, 0));

    private void Draw(Action<int, int>? finishedRows = null)
    {
        var light = new SceneLight();
        light.Read(picture);
        using var rasteriser = new Rasteriser(light);
        rasteriser.Draw(picture, raster, finishedRows ?? ((_, _) => { }));
    }

    /// <summary>
    /// The point must lie in view, or the index leaves its row or the raster. The middle of the
    /// screen gives row 125, column 67 and so index 125 * 135 + 67 = 16942.
    /// </summary>
    private Color At(float x, float y, float z)
    {
        Vector2 fraction = picture.View.WorldToScreen(new(x, y, z)).AsVector2() / Screen.Area.Size;
        return Color.Unpack(raster.Colors[(int)(fraction.Y * raster.Height) * raster.Width + (int)(fraction.X * raster.Width)]);
    }
}
