using Emberwing.Platform.Maths;

namespace Emberwing.Content.Modelling;

/// <summary>The kit's closed shapes. Each faces outward whichever way its sections or corners are listed.</summary>
public static class Solids
{
    extension(ModelBuilder kit)
    {
        /// <summary>A hull along z. A section of no size makes a point.</summary>
        public ModelBuilder Loft(Paint paint, Profile profile, params Section[] sections) => kit.Skin(
            Array.ConvertAll(sections, section => Array.ConvertAll(profile.Corners, corner =>
                new Vector3(corner.X * section.Width / 2, section.Y + corner.Y * section.Height / 2, section.Z))),
            i => sections[i].Paint ?? paint);

        /// <summary>A faceted aerofoil along x. Roll the builder by 90° for a fin.</summary>
        public ModelBuilder Wing(Paint paint, params Rib[] ribs) =>
            kit.Skin(Array.ConvertAll(ribs, Aerofoil), i => ribs[i].Paint ?? paint);

        /// <summary>A shape turned about the upright axis, with a flat side toward +z.</summary>
        public ModelBuilder Lathe(Paint paint, int sides, params Ring[] rings) =>
            kit.Skin(Array.ConvertAll(rings, ring => Circle(ring, sides)), i => rings[i].Paint ?? paint);

        /// <summary>A shape turned about the z axis: guns, engines, missiles.</summary>
        public ModelBuilder Barrel(Paint paint, int sides, params Ring[] rings)
        {
            kit.Turned(pitch: 90).Lathe(paint, sides, rings);
            return kit;
        }

        /// <summary>An open hoop about the upright axis; the rings go once around its cross-section.</summary>
        public ModelBuilder Hoop(Paint paint, int sides, params Ring[] rings) => kit.Skin(
            [.. rings.Append(rings[0]).Select(ring => Circle(ring, sides))], i => rings[i].Paint ?? paint, capped: false);

        /// <summary>A rod between two points; an end radius of 0 makes a spike.</summary>
        public ModelBuilder Tube(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
        {
            kit.At(from).Turned(Rotations.Look(to - from))
                .Barrel(paint, sides, new(0, radius), new(Vector3.Distance(from, to), endRadius ?? radius));
            return kit;
        }

        public ModelBuilder Ball(Paint paint, float radius, int sides = 8)
        {
            int bands = Math.Max(2, sides / 2);
            return kit.Lathe(paint, sides, [.. Enumerable.Range(0, bands + 1)
                .Select(i => float.SinCosPi((float)i / bands))
                .Select(angle => new Ring(angle.CosPi * radius, angle.SinPi * radius))]);
        }

        /// <summary>A box centred on the origin, with its top and upright edges bevelled.</summary>
        public ModelBuilder Box(Paint paint, float width, float height, float length, float bevel = 0) => kit.Extrude(
            paint,
            bevel > 0 ? Outline.Chamfered(width, length, bevel) : Outline.Rectangle(width, length),
            -height / 2, height / 2, bevel);

        /// <summary>An outline raised between two heights. The bevel slopes in to the top, which may have its own paint.</summary>
        public ModelBuilder Extrude(
            Paint paint, (float X, float Z)[] outline, float bottom, float top, float bevel = 0, Paint? topPaint = null)
        {
            Vector2[] edge = Outline.Anticlockwise(outline);
            float shoulder = top - MathF.CopySign(MathF.Min(bevel, MathF.Abs(top - bottom)), top - bottom);
            Vector3[][] loops = [Level(edge, bottom), Level(edge, shoulder), Level(Outline.Inset(edge, bevel), top)];
            return kit.Skin(loops, i => i == 2 ? topPaint ?? paint : paint);
        }

        /// <summary>An outline drawn to a point above the origin and another below it: gems, blades, roofs.</summary>
        public ModelBuilder Gem(Paint paint, (float X, float Z)[] outline, float height, float depth = 0)
        {
            Vector2[] edge = Outline.Anticlockwise(outline), centre = new Vector2[edge.Length];
            return kit.Skin([Level(centre, -depth), Level(edge, 0), Level(centre, height)], _ => paint);
        }

        /// <summary>
        /// A lumpy ball, the same for the same seed. Roughness is the share of the radius that its corners stray.
        /// </summary>
        public ModelBuilder Rock(Paint paint, float radius, int seed, float roughness = 0.25f, int sides = 6)
        {
            Dice dice = new(seed);
            int bands = Math.Max(2, sides / 2);
            return kit.Skin([.. Enumerable.Range(0, bands).Select(Band)], _ => paint);

            Vector3[] Band(int band) => [.. Enumerable.Range(0, sides).Select(corner =>
            {
                float yaw = 360 * (corner + band * 0.5f + dice.Between(-0.2f, 0.2f)) / sides;
                float pitch = 180 * (band + 0.5f + dice.Between(-0.15f, 0.15f)) / bands - 90;
                return Rotations.FromEuler(pitch, yaw, 0).Forward * radius * (1 + dice.Between(-roughness, roughness));
            })];
        }

        /// <summary>
        /// Stretches a surface over loops with equally many corners, and closes both ends. The paint is asked for by loop: it
        /// covers the band that starts there, and the first and last loops' paints also cover the ends.
        /// </summary>
        public ModelBuilder Skin(Vector3[][] loops, Func<int, Paint> paint, bool capped = true)
        {
            List<(Paint Paint, Vector3[] Corners)> faces = [];
            for (int loop = 0; loop < loops.Length - 1; loop++)
            {
                Vector3[] near = loops[loop], far = loops[loop + 1];
                for (int i = 0; i < near.Length; i++)
                    faces.Add((paint(loop), Quad(near[i], near[(i + 1) % near.Length], far[(i + 1) % near.Length], far[i])));
            }

            if (capped)
            {
                faces.Add((paint(0), [.. Enumerable.Reverse(loops[0])]));
                faces.Add((paint(loops.Length - 1), [.. loops[^1]]));
            }

            bool insideOut = faces.Sum(face => Vector3.Dot(face.Corners[0] - loops[0][0], Polygon.AreaVector(face.Corners))) < 0;
            foreach (var (facePaint, corners) in faces)
            {
                if (insideOut)
                    Array.Reverse(corners);
                kit.Face(facePaint, corners);
            }

            return kit;
        }
    }

    /// <summary>Picks the fold of a twisted quad by its shape rather than its order, so that hulls stay symmetric.</summary>
    private static Vector3[] Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Vector3.DistanceSquared(a, c) < Vector3.DistanceSquared(b, d) ? [a, b, c, d] : [b, c, d, a];

    private static Vector3[] Level(Vector2[] corners, float y) =>
        Array.ConvertAll(corners, corner => new Vector3(corner.X, y, corner.Y));

    private static Vector3[] Circle(Ring ring, int sides) => [.. Enumerable.Range(0, sides)
        .Select(i => float.SinCosPi((2f * i + 1) / sides))
        .Select(angle => new Vector3(angle.SinPi * ring.Radius, ring.Along, angle.CosPi * ring.Radius))];

    private static Vector3[] Aerofoil(Rib rib)
    {
        return [Point(0, 0), Point(0.22f, 0.6f), Point(0.65f, 0.5f), Point(1, 0), Point(0.35f, -0.4f)];

        Vector3 Point(float chord, float rise) => new(rib.X, rib.Y + rise * rib.Thickness, float.Lerp(rib.Lead, rib.Trail, chord));
    }
}
