using Emberwing.Content.Effects;
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Models.Ground;
using Emberwing.Content.Pickups;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground;

/// <summary>A kind of ground unit, from which each stage makes a template with its own pay and its own dust.</summary>
public sealed class GroundUnitKind
{
    private readonly UnitModel model;
    private readonly Rig rig;
    private readonly Template wreck;

    internal GroundUnitKind(string name, UnitModel model, Rig rig)
    {
        (Name, this.model, this.rig) = (name, model, rig);
        var hulk = new Lazy<Mesh>(() => Wreckage.Of(model));
        wreck = new($"{name}Wreck", root => Smoulder(root, hulk.Value));
    }

    /// <summary>Gives the root its parts, its gun and its controller.</summary>
    internal delegate GroundUnit Rig(SceneObject root, UnitModel model, Color dust);

    public string Name { get; }

    /// <summary>Before the stage's multiplier.</summary>
    public required float Health { get; init; }

    public required int Score { get; init; }

    /// <summary>Its share of the stage's stars, against the shares of the other units there.</summary>
    public required float Share { get; init; }

    /// <summary>What it drops besides stars.</summary>
    public PickerSpawnInfo[] Extras { get; init; } = [];

    public Template Template(int stars, Color dust) => new(Name, root =>
    {
        GroundUnit unit = rig(root, model, dust).Flashing();
        unit.AddHitVolume(model.HitRadius);
        unit.health = Health;
        unit.scoreGainValue = Score;
        unit.pickersOnDead = [.. Drops.Stars(stars), .. Extras];
        unit.deadEffect = Explosions.Ground;
        unit.deadSound = Sounds.ExplosionGround;
        unit.deadCrash = wreck;
    });

    private static void Smoulder(SceneObject root, Mesh hulk)
    {
        root.Add(new MeshRenderer { Mesh = hulk });
        root.AddWreckFire(new(0, 0.9f, 0), size: 0.75f);
        root.AddChild("Scorch", new(0, 0.12f, 0)).Add(new SpriteRenderer
        {
            Sprite = Sprites.Smoke,
            Color = Color.Hex(0x201410, 0.4f),
            Size = new(3.4f),
            SortingOrder = Orders.GroundMarks,
        });
    }
}
