/*
 * Checks the measuring of text and the quads that widgets produce for the overlay. Measuring needs
 * no app, while the drawing tests build a small tree of canvases and pass it to Draw, which steps
 * a fresh app once and returns what its recording display was given. Expected places follow from a
 * screen of 720 by 1280 with widgets laid out from its centre, (360, 640).
 */
using Emberwing.Platform;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Widgets;

namespace Emberwing.Tests.Platform.Widgets;

public sealed class DrawingTests
{
    /// <summary>Every character is one unit wide, and "ab" is kerned by a half.</summary>
    private static readonly Font Blocks = new(
        Texture.White,
        "ab ?".ToDictionary(character => character, _ => new Glyph(Rect.Unit, Rect.Unit, 1)),
        (left, right) => (left, right) == ('a', 'b') ? -0.5f : 0,
        TexelsPerUnit: 1);

    [Theory]
    [InlineData("ab", 0, false, 15, 10)]
    [InlineData("é", 0, false, 10, 10)]
    [InlineData("a\naaa", 0, false, 30, 30)]
    [InlineData("aa aa aa", 50, true, 50, 30)]
    [InlineData("aaaa", 20, false, 20, 5)]
    [InlineData("aaaa a", 20, true, 20, 15)]
    [InlineData("", 20, true, 0, 10)]
    public void Text_is_kerned_and_wraps_or_shrinks_to_its_width(string text, float room, bool wraps, float width, float height)
    {
        var label = new Label { Font = Blocks, Text = text, TextSize = 10, LineSpacing = 2, Size = new(room, 0), Wraps = wraps };

        // A glyph is 10 wide, so "ab" takes 20 - 5 = 15, and each further line adds 20 to the
        // height. An unknown character is measured as "?", and a room of 0 sets no limit. A word
        // of 40 that cannot wrap into 20 halves the text size: "aaaa a" becomes two lines, 5 + 10
        // = 15 high.
        Assert.Equal(new(width, height), label.Measure());
    }

    [Fact]
    public void Widgets_are_drawn_by_canvas_order_and_inherit_place_opacity_and_clipping()
    {
        var root = new SceneObject("Root");
        // This canvas is created first but has the higher order, so its quad must come last. The
        // pivot puts the label's lower right corner at the centre.
        root.AddChild("Front").Add(new Canvas { Order = 1 }).Self.Add(new Label { Font = Blocks, Text = "a", Pivot = new(1, 0) });
        SceneObject group = root.AddChild("Back").Add(new Canvas()).Self.AddChild("Group", new(100, 0, 0));
        // The group stands at (460, 640), so its clip runs from 440 to 480 across and 620 to 660
        // up. The picture inside is wider than that and keeps its full size, with the clip carried
        // beside it.
        group.Add(new Group { Opacity = 0.5f, Clips = true, Size = new(40) });
        group.AddChild("Picture").Add(new Image { Size = new(60, 20), Opacity = 0.5f });

        OverlayQuad[] quads = Draw(root);

        Assert.Equal([new(430, 630), new(340, 640)], quads.Select(quad => quad.Origin));
        Assert.Equal([0.25f, 1], quads.Select(quad => quad.Top.A));
        Assert.Equal([new(440, 620, 480, 660), Screen.Area], quads.Select(quad => quad.Clip));
    }

    [Theory]
    [InlineData(0.25f, new[] { 0.75f, 0.25f, 1 })]
    [InlineData(1, new[] { 1f, 1 })]
    public void A_veil_fades_out_what_is_behind_it(float opacity, float[] drawn)
    {
        SceneObject root = SceneObject.Carrying(new Canvas());
        root.AddChild("Behind").Add(new Image { Size = new(10) });
        root.AddChild("Veil").Add(new Image { Size = new(10), Opacity = opacity, Veils = true });
        root.AddChild("In front").Add(new Image { Size = new(10) });

        // A veil of 0.25 leaves 0.75 of what lies behind it. At full opacity the hidden image is
        // left out altogether, so two quads remain instead of three.
        Assert.Equal(drawn, Draw(root).Select(quad => quad.Top.A));
    }

    [Theory]
    [InlineData(100, 10, 80)]
    [InlineData(12, 6, 0)]
    public void A_sliced_image_keeps_its_corners_while_there_is_room(float width, float corner, float between)
    {
        SceneObject root = SceneObject.Carrying(new Canvas());
        root.Add(new Image { Size = new(width, 50), Corner = 10 });

        // The first three quads form one row of the sliced image. At width 12 two corners of 10 do
        // not fit, so each shrinks to 6 and the middle to 0.
        Assert.Equal([corner, between, corner], Draw(root).Take(3).Select(quad => quad.EdgeX.X));
    }

    private static OverlayQuad[] Draw(SceneObject root)
    {
        var display = new OverlayRecorder();
        // The app has to exist before Scene.Add, which adds the tree to the current app.
        var app = new App(new(), new() { Display = display }, seed: 1);
        Scene.Add(root);
        app.Step(0.01f);
        return display.Quads;
    }

    private sealed class OverlayRecorder : IDisplay
    {
        public OverlayQuad[] Quads { get; private set; } = [];

        public float DotsPerInch => 96;

        /// <summary>
        /// The quads are copied into an array, so the result does not depend on the draw list after
        /// the call.
        /// </summary>
        public void Draw(DrawList picture) => Quads = [.. picture.Overlay];

        public Snapshot Capture() => throw new NotSupportedException();

        public void BeginScene(IReadOnlyCollection<Mesh> meshes, IReadOnlyCollection<Texture> textures) { }
    }
}
