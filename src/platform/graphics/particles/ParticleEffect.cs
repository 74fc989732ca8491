using System.Runtime.InteropServices;
using Emberwing.Platform.Graphics.Drawing;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Platform.Graphics.Particles;

/// <summary>
/// Emits particles. A particle's whole flight follows from its birth, so only drawing it costs anything.
/// Playing and stopping carry over to the effects on the object's descendants, so that layers act as one.
/// </summary>
public sealed class ParticleEffect(ParticleStyle style) : Renderer
{
    private readonly List<Particle> particles = [];

    /// <summary>Its own dice, seeded from the app's, so that a change of art never changes a run.</summary>
    private Dice dice = null!;

    private double lastDeath;
    private float playTime;
    private float owed;

    public ParticleStyle Style { get; } = style;

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>A looping effect begins as if it had been playing for a while.</summary>
    public bool Prewarmed { get; init; }

    /// <summary>Particles per second.</summary>
    public float EmissionRate { get; set; } = style.Rate;

    /// <summary>Multiplies the colours of new particles.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the size of new particles.</summary>
    public float StartSize { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Whether it, or an effect below it, still emits or has particles left.</summary>
    public bool IsBusy => Self.FindAllInChildren<ParticleEffect>().Any(layer => layer.IsPlaying || Time.Now < layer.lastDeath);

    public int ParticleCount => particles.Count(particle => Time.Now < particle.Birth + particle.Life);

    /// <summary>Starts over. An effect that is not running stays still.</summary>
    public void Play() => ForEachLayer(Self, static layer => layer.Begin());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => ForEachLayer(Self, static layer => layer.IsPlaying = false);

    public void Emit(int count)
    {
        for (int i = 0; i < count && IsRunning; i++)
            Bear(Time.Now);
    }

    internal override void Draw(DrawList picture)
    {
        double now = Time.Now;
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float age = (float)(now - particle.Birth), spent = age / particle.Life;
            if (spent is < 0 or >= 1)
                continue;

            float flight = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            Vector3 position = particle.Origin + particle.Heading * (particle.Speed * flight) + particle.Lift * flight;
            Vector3 heading = Style.Attached ? Vector3.Transform(particle.Heading, Self.Rotation) : particle.Heading;
            float size = particle.Size * float.Lerp(Style.Growth, 1, (1 - spent) * (1 - spent));
            picture.Sprites.Add(new(
                Style.SpriteAt(spent),
                (Style.Attached ? Self.ToWorldPoint(position) : position) + Style.Drift * age,
                new(size, Style.Stretch > 0 ? size * Style.Stretch : size),
                Style.Stretch > 0 ? picture.View.AngleOf(heading) : particle.Angle + particle.Spin * age,
                Style.ColorAt(spent) * particle.Tint,
                Style.Blend,
                SortingOrder));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        dice = new(Self.App!.Seed * 7919 + Serial);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        EmitOver(Time.Delta);
        playTime += Time.Delta;
        if (playTime < Style.Duration)
            return;

        playTime = 0;
        IsPlaying = Loops;
        if (Loops)
            Emit(Style.Burst);
    }

    protected override void OnDisabled()
    {
        particles.Clear();
        (IsPlaying, lastDeath) = (false, 0);
    }

    private static void ForEachLayer(SceneObject holder, Action<ParticleEffect> act)
    {
        foreach (Behaviour behaviour in holder.Behaviours)
        {
            if (behaviour is ParticleEffect layer)
                act(layer);
        }

        foreach (SceneObject child in holder.Children)
            ForEachLayer(child, act);
    }

    private void Begin()
    {
        if (!IsRunning)
            return;

        if (Prewarmed && !IsPlaying)
            EmitOver(Style.Life.Max);
        (IsPlaying, playTime) = (true, 0);
        Emit(Style.Burst);
    }

    /// <summary>Spreads the births evenly over the seconds just past.</summary>
    private void EmitOver(float seconds)
    {
        for (owed += EmissionRate * seconds; owed >= 1; owed--)
            Bear(Time.Now - (EmissionRate > 0 ? (owed - 1) / EmissionRate : 0));
    }

    private void Bear(double time)
    {
        if (particles.Count == particles.Capacity)
            particles.RemoveAll(static particle => Time.Now >= particle.Birth + particle.Life);

        float scale = Self.Scale.X, reach = Style.Attached ? 1 : scale;
        Quaternion turn = Style.Attached ? Quaternion.Identity : Self.Rotation;
        Vector3 origin = Style.Area * dice.Between(-Vector3.One, Vector3.One);
        var born = new Particle(
            Birth: time + Style.Delay.Draw(dice),
            Life: Style.Life.Draw(dice),
            Origin: Style.Attached ? origin : Self.ToWorldPoint(origin),
            Heading: (turn * Rotations.Yaw(dice.Between(-Style.Spread, Style.Spread))).Forward,
            Speed: Style.Speed.Draw(dice) * reach,
            Lift: turn.Up * Style.Lift.Draw(dice) * reach,
            Size: Style.Size.Draw(dice) * StartSize * scale,
            Angle: Style.Spin == default ? 0 : dice.Between(0, MathF.Tau),
            Spin: float.DegreesToRadians(Style.Spin.Draw(dice)),
            Tint: StartColor);
        particles.Add(born);
        lastDeath = Math.Max(lastDeath, born.Birth + born.Life);
    }

    private readonly record struct Particle(
        double Birth, float Life, Vector3 Origin, Vector3 Heading, float Speed, Vector3 Lift,
        float Size, float Angle, float Spin, Color Tint);
}
