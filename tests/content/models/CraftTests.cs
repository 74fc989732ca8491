/*
 * Checks the finished models: paired weapon mounts on the player's ships, and unit normals and
 * centred bounds on all the meshes gathered here.
 */
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Items;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Maths;

namespace Emberwing.Tests.Content.Models;

public sealed class CraftTests
{
    [Fact]
    public void Player_ships_carry_each_weapon_as_a_left_and_right_pair()
    {
        foreach (Craft ship in Catalogue<Craft>(typeof(PlayerCraft)))
        {
            foreach (IReadOnlyList<Vector3> pair in new[] { ship.Muzzles, ship.WingMuzzles, ship.Launchers })
            {
                Assert.True(pair[0].X < 0, ship.Mesh.Name);
                // Comparing whole lists also fixes the count at two and the order as left, then
                // right: (-1, 0, 2) goes with (1, 0, 2).
                Assert.Equal([pair[0], pair[0] with { X = -pair[0].X }], pair);
            }
        }
    }

    [Fact]
    public void Every_model_has_sound_normals_and_sits_on_its_origin()
    {
        IEnumerable<Craft> craft = Catalogue<Craft>(typeof(PlayerCraft)).Concat(Catalogue<Craft>(typeof(EnemyCraft)));
        Mesh[] meshes = [.. craft.Select(one => one.Mesh), .. Catalogue<Mesh>(typeof(Items)), .. Items.Asteroids, .. Items.Debris];

        Assert.All(meshes, mesh =>
        {
            Assert.All(mesh.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
            // Height is left out, so a model may stand above its origin.
            Assert.True(mesh.Bounds.Center.XZ.Length() < 0.15f * mesh.Bounds.Extents.Length(), mesh.Name);
        });
    }

    /// <summary>
    /// Properties of another type are dropped, which is why the asteroid and debris lists are added
    /// separately.
    /// </summary>
    private static IEnumerable<T> Catalogue<T>(Type owner) =>
        owner.GetProperties().Select(entry => entry.GetValue(null)).OfType<T>();
}
