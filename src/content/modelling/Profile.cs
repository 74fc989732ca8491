namespace Emberwing.Content.Modelling;

/// <summary>The shape of a hull seen from the front, in a square from -1 to 1 that each section stretches.</summary>
public sealed class Profile
{
    public static readonly Profile Diamond = new((0, 1), (1, 0), (0, -1));

    /// <summary>Flat on top and below, with a sharp edge down each side.</summary>
    public static readonly Profile Hexagon = new((0.5f, 1), (1, 0), (0.5f, -1));

    public static readonly Profile Round = new((0, 1), (0.6f, 0.8f), (1, 0.25f), (0.9f, -0.5f), (0.4f, -1));

    /// <summary>A box with cut corners.</summary>
    public static readonly Profile Slab = new((0.68f, 1), (1, 0.5f), (1, -0.5f), (0.68f, -1));

    /// <summary>A jet's body: a ridge, shoulders and a low, sharp side edge.</summary>
    public static readonly Profile Chined = new((0, 1), (0.5f, 0.72f), (1, -0.15f), (0.5f, -1));

    /// <summary>Arched over a flat floor: canopies, shells, sheds.</summary>
    public static readonly Profile Dome = new((0.3f, 1), (0.78f, 0.35f), (1, -1));

    /// <summary>A wide deck over a keel.</summary>
    public static readonly Profile Boat = new((1, 1), (0.8f, -0.4f), (0, -1));

    /// <param name="rightHalf">From the top down; the left half mirrors it.</param>
    public Profile(params (float X, float Y)[] rightHalf) => Corners = Outline.Symmetric(rightHalf);

    internal (float X, float Y)[] Corners { get; }
}
