/*
 * Models a tracked boss: its hull mesh, its weapon seats and the track and exhaust positions noted
 * along the way. BossModel.Of creates one instance and runs Assemble once, then closes Kit into
 * Hull, so geometry has to be added inside Assemble. Foot, Leg and Pincer receive mirrored
 * placements and model one side only, while Thorax and Tail choose their own. The hardpoints are
 * set during construction, so Barbettes can read them at the end of Assemble.
 */
using Emberwing.Content.Modelling;
using Emberwing.Content.Models.Aircraft;
using static Emberwing.Content.Models.Aircraft.Livery;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A black and amber scorpion on four tracks, with pincers either side of the beam projector in its head.</summary>
internal sealed class Crawler() : BossModel(Paints)
{
    /// <summary>
    /// Shared by the feet and the weapons seated over them, so a change moves track and gun
    /// together. The legs use their own literals and do not follow.
    /// </summary>
    private const float ForeX = 4.45f, HindX = 4.05f, ForeZ = 1.3f, HindZ = -3.1f;

    private static readonly Scheme Paints = new(Paint.Enamel(0xEBA312), Paint.Metal(0x2C3040), RedLamp);

    public Hardpoint ForeGuns { get; } = new(new(ForeX, 2.05f, ForeZ), Armoury.Turret(Paints, 0.78f, barrels: 2));

    public Hardpoint HindMortars { get; } = new(new(HindX, 2.05f, HindZ), Armoury.Emitter(Paints, 0.8f, muzzles: 5));

    public Hardpoint Shoulders { get; } = new(new(1.95f, 2.5f, 0.2f), Armoury.Emitter(Paints, 0.72f, muzzles: 4));

    public Hardpoint Beam { get; } = new(new(0, 2.5f, 2.2f), Armoury.Projector(Paints, 1.15f));

    /// <summary>
    /// Barbettes sinks the drum 0.8 below the seat, here to y = 2.2. The foremost shell in Thorax
    /// spans 2.3 to 2.58, so raising the seat by more than 0.38 would leave the drum floating above
    /// it.
    /// </summary>
    public Hardpoint Heart { get; } = new(new(0, 3, -1.55f), Armoury.Reactor(Paints, 1.25f, claws: 6));

    protected override void Assemble()
    {
        Foot(Pair.At(ForeX, 0, ForeZ));
        Foot(Pair.At(HindX, 0, HindZ));
        // The yaw swings the leg's outer end toward its foot: from x = 2, z = 0.5 it reaches 1.9
        // out, to about x = 3.8, z = 1.1, past the track's inner face at x = 3.55.
        Leg(Pair.At(2, 1.7f, 0.5f).Turned(yaw: -18));
        Leg(Pair.At(1.6f, 1.7f, -2.1f).Turned(yaw: 22));
        Thorax();
        Tail();
        Pincer(Pair.At(2.1f, 1.5f, 2.5f).Turned(yaw: 8));
        Barbettes(ForeGuns, HindMortars, Shoulders, Beam, Heart);
    }

    private void Foot(ModelBuilder at)
    {
        TrackRun(at, 1.8f, 4);
        at.At(0, 1.5f, 0).Plate(Coat, 0.25f, Outline.Chamfered(2.3f, 1.9f, 0.45f));
        // This plate and the next are the guards that TrackRun needs: the track ends at z = 2 and
        // -2, and they cover 1.5 to 2.2 and -1.5 to -2.1.
        at.At(0, 1.42f, 1.75f).Plate(Coat, 0.15f, Outline.Symmetric((0.55f, 0.45f), (1, 0.15f), (1, -0.25f))).Hazard(1.4f, 0.2f);
        at.At(0, 1.42f, -1.75f).Plate(Trim, 0.15f, Outline.Symmetric((1, 0.25f), (1, -0.15f), (0.6f, -0.35f)))
            .At(-0.5f, 0, 0).Bolts(3, x: 0.5f);
        at.At(-0.55f, 1.2f, 2).Row(3, x: 0.55f).Loft(Bone, Profile.Diamond, new(0, 0.4f, 0.4f), new(0.65f, 0, 0, -0.4f));
    }

    private void Leg(ModelBuilder at)
    {
        at.At(0.9f, 0, 0).Box(Gunmetal, 2, 0.5f, 0.85f, 0.14f);
        at.At(0, 0.2f, -0.58f).Row(2, z: 1.16f).Tube(Steel, new(0.2f, 0, 0), new(1.7f, -0.1f, 0), 0.1f)
            .Tube(Trim, new(0, 0, 0), new(0.9f, -0.05f, 0), 0.18f);
    }

    private void Thorax()
    {
        Kit.Extrude(Iron, Outline.Symmetric((1, 3.7f), (2.2f, 2.4f), (2.9f, 0.4f), (2.5f, -2.2f), (1.4f, -3.6f)), 0.7f, 1.9f, 0.2f);
        Kit.At(0, 1.95f, 2.3f).Plate(Coat, 0.3f, Outline.Symmetric((0.85f, 1.5f), (1.75f, 0.4f), (1.85f, -0.7f), (0.9f, -1.3f)));
        Pair.At(1.2f, 2.1f, 3.15f).Row(2, x: 0.3f, z: -0.36f).Eye(Lamp, 0.13f);
        Kit.At(0, 2, 0.2f).Plate(Trim, 0.25f, Outline.Symmetric((0.8f, 0.75f), (2.2f, 1.3f), (3, 0.3f), (2.7f, -0.9f), (1, -0.6f)))
            .At(0, 0, 0.15f).Grille(Lamp, 1.3f, 0.8f);

        for (int segment = 0; segment < 3; segment++)
        {
            // Half the shell's width: 2.65, 2.23, then 1.81. A shell is 1.65 long but the step
            // back is 0.95, so neighbours overlap by 0.7, each 0.16 lower than the one ahead. A
            // fifth would make x - 1.1 negative and cross the centre line.
            float x = 2.65f - segment * 0.42f;
            ModelBuilder shell = Kit.At(0, 2.3f - segment * 0.16f, -1.3f - segment * 0.95f).Plate(Coat, 0.28f,
                Outline.Symmetric((x - 1.1f, 0.9f), (x - 0.25f, 0.45f), (x, -0.65f), (x - 0.7f, -0.4f), (0, -0.75f)));
            shell.Mirrored().At(x - 0.72f, 0, 0.1f).Patch(Trim, (-0.2f, 0.35f), (0.1f, 0.2f), (0.28f, -0.28f), (-0.05f, -0.2f));
        }

        Pair.At(2.95f, 1.5f, -1).Cistern(Bone, Red, 0.3f, 1.3f);
        Stack(Pair.At(1.75f, 1.4f, -4.15f), 0.33f, 1.3f);
        Stack(Pair.At(2.4f, 1.4f, -3.75f), 0.24f, 1.1f);
    }

    /// <summary>Curls up and forward, so that its sting hangs behind the heart.</summary>
    private void Tail()
    {
        (float Y, float Z, float Pitch)[] joints = [(1.9f, -4, 200), (2.4f, -4.9f, 250), (3.4f, -5.1f, 300), (4.2f, -4.5f, 350)];
        // Joints are placed by hand, not chained, so each must start about where the last one
        // ends, 1 unit along its pitch. The final one, at 350 degrees, runs 0.98 forward from z =
        // -4.5 to -3.52, where the sting takes over at -3.55.
        foreach (var (y, z, pitch) in joints)
        {
            Kit.At(0, y, z).Turned(pitch: pitch).Loft(Coat, Profile.Slab,
                new(-0.1f, 1, 0.6f, Paint: Trim), new(0.2f, 1.5f, 0.85f), new(0.8f, 1.3f, 0.75f, Paint: Trim), new(1, 0.9f, 0.5f));
        }

        Kit.At(0, 4.4f, -3.55f).Loft(Bone, Profile.Diamond,
            new(0, 0.9f, 0.5f), new(0.35f, 0.7f, 0.4f, Paint: Red), new(1, 0, 0, -0.2f));
        Kit.At(0, 4.72f, -4).Eye(Lamp, 0.17f);
    }

    private void Pincer(ModelBuilder at)
    {
        at.Loft(Gunmetal, Profile.Slab, new(-0.6f, 0.8f, 0.6f), new(0.7f, 0.7f, 0.6f));
        at.At(0.1f, 0.1f, 0).Loft(Coat, Profile.Hexagon,
            new(0.4f, 0.8f, 0.5f, Paint: Trim), new(0.7f, 1.4f, 0.8f), new(1.4f, 1.55f, 0.85f, Paint: Trim), new(1.7f, 1.2f, 0.6f));
        at.At(0.1f, 0.53f, 1.05f).Insignia(Trim, 0.55f);
        at.At(0.48f, 0.1f, 2.05f).Gem(Bone,
            [(-0.35f, -0.5f), (0.35f, -0.55f), (0.36f, 0.25f), (-0.05f, 0.9f), (-0.7f, 1.25f), (-0.3f, 0.55f), (-0.2f, 0.1f)],
            0.35f, 0.2f);
        at.At(-0.42f, 0.1f, 1.9f).Gem(Steel,
            [(0.25f, -0.35f), (-0.25f, -0.35f), (-0.3f, 0.3f), (0.05f, 0.85f), (0.08f, 0.2f)], 0.25f, 0.2f);
    }
}
