using Emberwing.Content.Modelling;

namespace Emberwing.Content.Models.Bosses;

/// <summary>A boss's own colours: its armour, the trim that sets the armour off, and its lights.</summary>
internal sealed record Scheme(Paint Coat, Paint Trim, Paint Lamp)
{
    /// <summary>The coat in recesses and on lower plates.</summary>
    public Paint Shade => Coat.Shaded(0.62f);
}
