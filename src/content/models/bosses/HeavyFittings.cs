using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Platform.Graphics.Assets;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>The plating and plumbing that give a boss its scale. Each lies on its placement.</summary>
internal static class HeavyFittings
{
    extension(ModelBuilder at)
    {
        /// <summary>Builds the mesh with the same shading as the rest of the hostile fleet.</summary>
        public Mesh Finish(string name) => Airframe.Deepened(at.Build(name));

        /// <summary>A chamfered plate on a dark seal, which outlines it against its neighbours.</summary>
        public ModelBuilder Plate(Paint paint, float thickness, params (float X, float Z)[] outline)
        {
            Vector2[] seal = Outline.Inset(Outline.Anticlockwise(outline), -0.05f);
            at.Extrude(Soot, Array.ConvertAll(seal, corner => (corner.X, corner.Y)), -0.15f, 0.02f);
            at.Armour(paint, thickness, outline);
            return at.At(0, thickness, 0);
        }

        /// <summary>Louvres in a frame, over a dark or glowing well.</summary>
        public void Grille(Paint well, float width, float length)
        {
            const float Pitch = 0.2f;
            int slats = (int)(length / Pitch) - 1;
            at.Extrude(Iron, Outline.Chamfered(width + 0.2f, length + 0.2f, 0.1f), -0.1f, 0.08f, 0.05f);
            at.At(0, 0.08f, 0).Patch(well, Outline.Rectangle(width, length));
            at.At(0, 0.12f, (slats - 1) * Pitch / 2).Row(slats, z: -Pitch).Patch(Gunmetal, Outline.Rectangle(width, Pitch * 0.55f));
        }

        /// <summary>A band of warning stripes along x.</summary>
        public void Hazard(float width, float depth)
        {
            int stripes = (int)(width / depth / 1.5f);
            float step = width / (stripes + 0.5f), half = step / 2;
            at.Patch(Soot, Outline.Rectangle(width, depth));
            at.At(-width / 2, 0.01f, -depth / 2).Row(stripes, x: step)
                .Patch(Amber, (0, 0), (half, 0), (step, depth), (half, depth));
        }

        /// <summary>A line of bolt heads, each a step further than the last.</summary>
        public void Bolts(int count, float x = 0, float z = 0) =>
            at.Row(count, x, 0, z).Gem(Steel, Outline.Circle(0.075f, 4), 0.06f);

        public void Hatch(Paint paint, float radius)
        {
            at.Scaled(radius).Lathe(Iron, 8, new(-0.2f, 1.2f), new(0.15f, 1.1f), new(0.15f, 0.9f, paint), new(0.3f, 0.7f, paint));
            at.Scaled(radius).At(0, 0.3f, 0).Patch(Iron, Outline.Rectangle(0.8f, 0.22f));
        }

        /// <summary>A pipe through the points, with a collar at every bend.</summary>
        public void Pipe(Paint paint, float radius, params Vector3[] path)
        {
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                at.Tube(paint, from, to, radius);
            foreach (Vector3 bend in path)
                at.At(bend).Ball(Iron, radius * 1.5f, 5);
        }

        /// <summary>A banded pressure tank along z.</summary>
        public void Cistern(Paint paint, Paint band, float radius, float length) =>
            at.Scaled(radius, radius, length / 2).Barrel(paint, 8,
                new(-1, 0.5f, Iron), new(-0.82f, 1), new(-0.5f, 1, band), new(-0.3f, 1), new(0.3f, 1, band), new(0.5f, 1),
                new(0.82f, 1, Iron), new(1, 0.5f));

        /// <summary>A command deck whose raked windows look toward +z; gives its roof.</summary>
        public ModelBuilder Wheelhouse(Paint paint, Paint glass, float width, float length)
        {
            float x = width / 2, z = length / 2;
            (float, float)[] plan = Outline.Symmetric((x * 0.5f, z), (x, z * 0.35f), (x, -z * 0.7f), (x * 0.7f, -z));
            at.Extrude(Iron, plan, -0.4f, 0.12f, 0.04f);
            at.At(0, 0.12f, z * 0.1f).Scaled(0.88f, 1, 0.82f).Extrude(glass with { Grain = 0.2f }, plan, 0, 0.2f, 0.12f);
            at.At(0, 0.2f, z * 0.66f).Mirrored().At(x * 0.2f, 0, 0).Box(Iron, 0.05f, 0.24f, z * 0.36f);
            at.At(0, 0.28f, -z * 0.2f).Scaled(0.9f, 1, 0.76f).Armour(paint, 0.14f, plan);
            return at.At(0, 0.42f, -z * 0.2f);
        }

        /// <summary>The hostile fleet's mark: two chevrons under a diamond.</summary>
        public void Insignia(Paint paint, float size)
        {
            at.Scaled(size, 1, size).At(0, 0, 0.5f).Row(2, z: -0.32f).Patch(paint, Outline.Chevron(1, 0.4f, 0.2f));
            at.Scaled(size, 1, size).At(0, 0, -0.36f).Patch(paint, Outline.Circle(0.18f, 4));
        }
    }
}
