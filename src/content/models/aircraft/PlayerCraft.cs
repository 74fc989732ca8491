using Emberwing.Content.Models.Aircraft.Player;

namespace Emberwing.Content.Models.Aircraft;

/// <summary>The ships in the hangar. Each has a pair of main guns, of wing guns and of missile pods.</summary>
public static class PlayerCraft
{
    public static Craft Kestrel => Airframe.Of<Kestrel>();

    public static Craft Halcyon => Airframe.Of<Halcyon>();

    public static Craft Phoenix => Airframe.Of<Phoenix>();
}
