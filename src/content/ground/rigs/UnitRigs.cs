using Emberwing.Content.Effects;
using Emberwing.Content.Models.Ground;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>The steps that the rigs of all ground units share.</summary>
internal static class UnitRigs
{
    /// <summary>Measured in 3D, so with the ship 9 above, a gun holds its fire at under 4.5: too near to dodge.</summary>
    private const float PointBlank = 10.1f;

    extension(SceneObject holder)
    {
        public MeshRenderer AddPart(string name, Mesh mesh, Vector3 at = default) =>
            holder.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh });

        public AutoTurret AddTurret(UnitModel model, TurretGun gun)
        {
            AutoTurret turret = holder.AddTurret(model.Seat, model.Head, gun, model.Barrels);
            turret.minimumDistance = PointBlank;
            return turret;
        }

        /// <summary>A head that turns round and round.</summary>
        public MeshRenderer AddRotor(UnitModel model, float degreesPerSecond)
        {
            MeshRenderer rotor = holder.AddPart("Rotor", model.Head, model.Seat);
            rotor.Self.AddSpin(degreesPerSecond);
            return rotor;
        }
    }

    /// <summary>A gun waits until its head is on screen, so that no shot comes out of nowhere.</summary>
    public static MeshRenderer HeadOf(AutoTurret turret) => turret.bodyController!.Self.Get<MeshRenderer>();

    /// <summary>Makes a unit flash in every plain part that it has so far, the first of which says whether it can be hit.</summary>
    public static T Flashing<T>(this T unit)
        where T : GroundTarget
    {
        unit.getHitMat = Materials.HitFlash;
        unit.bodyRenders = [.. unit.Self.FindAllInChildren<MeshRenderer>().Where(part => part.Material == Material.Lit)];
        return unit;
    }
}
