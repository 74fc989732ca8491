using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Bosses.Motion;

/// <summary>Shows that a weapon is live: its lights and its marker come on, and its head starts to turn.</summary>
/// <param name="weapon">The weapon.</param>
/// <param name="spin">Degrees a second.</param>
/// <param name="signs">What shows only while it is live.</param>
internal sealed class Powered(BossWeapon weapon, float spin, params SceneObject[] signs) : Behaviour
{
    protected override void OnFrame()
    {
        foreach (SceneObject sign in signs)
        {
            if (sign.ActiveSelf != weapon.IsActive)
                sign.ActiveSelf = weapon.IsActive;
        }

        if (weapon.IsActive && spin != 0)
            Self.TurnLocally(new(0, spin * Time.Delta, 0));
    }
}
