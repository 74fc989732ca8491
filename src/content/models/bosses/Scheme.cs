using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A boss's own colours: its armour, the trim that sets the armour off, and its lights.</summary>
internal sealed record Scheme(Paint Coat, Paint Trim, Paint Lamp)
{
    /// <summary>Armour shines a little by itself, so that a boss keeps its colours under haze and at night.</summary>
    private const float Lustre = 0.66f;

    public Paint Coat { get; } = Coat with { Glow = Lustre };

    public Paint Trim { get; } = Trim with { Glow = Lustre };

    /// <summary>The coat in recesses and on lower plates.</summary>
    public Paint Shade => Coat.Shaded(0.62f);
}
