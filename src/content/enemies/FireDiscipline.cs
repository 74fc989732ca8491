using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Enemies;

/// <summary>Keeps an automatic weapon from starting a burst while it is off screen.</summary>
internal sealed class FireDiscipline(Weapon weapon) : Behaviour
{
    // A pooled ship would otherwise begin its next life with the burst that it was ready for in the last.
    protected override void OnEnabled() => weapon.Ready = false;

    protected override void OnFrame() => weapon.AutomaticShoot(Camera.Main?.View.Sees(new(Self.Position, Vector3.Zero)) == true);
}
