using Emberwing.Game.Combat.Waves;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Stages.Air;

/// <summary>
/// A route across the screen, or several that are flown side by side. Seen from above, x runs to ±10.5 and z to ±14.6.
/// </summary>
public sealed record FlightPath(string Name, float Speed, params Vector3[][] Routes)
{
    /// <summary>Seconds from the start after which a wave's attackers fire.</summary>
    public float AttackAfter { get; init; }

    /// <summary>Instead of that: the points of the route, counted from 0, at which every ship fires.</summary>
    public int[] FireAt { get; init; } = [];

    public FlightPath Mirrored(string name) => this with
    {
        Name = name,
        Routes = [.. Routes.Select(route => Array.ConvertAll(route, point => point with { X = -point.X }))],
    };

    /// <summary>It and its mirror image at once.</summary>
    public FlightPath Paired(string name) => this with { Name = name, Routes = [.. Routes, .. Mirrored(name).Routes] };

    /// <summary>So many copies of it at once, one above the other on the screen.</summary>
    public FlightPath Abreast(int files, float spacing) => this with
    {
        Routes =
        [
            .. from file in Enumerable.Range(0, files)
               let shift = Vector3.UnitZ * spacing * (file - (files - 1) / 2f)
               from route in Routes
               select Array.ConvertAll(route, point => point + shift),
        ],
    };

    /// <summary>Its path group, which stays switched off until a ship needs it.</summary>
    internal GroupPathsData AddTo(SceneObject holder, int id)
    {
        SceneObject group = holder.AddChild(new SceneObject(Name) { ActiveSelf = false });
        return group.Add(new GroupPathsData
        {
            ID = id,
            groupName = Name,
            groupPathType = Routes.Length > 1 ? GroupPathType.MultiPath : GroupPathType.SinglePath,
            listPaths = [.. Routes.Select(route => Lay(group.AddChild("Route"), route))],
        });
    }

    private PathData Lay(SceneObject holder, Vector3[] route) => holder.Add(new PathData
    {
        splinePath = holder.Add(new SplinePath { ControlPoints = route }),
        pathMoveSpeed = Speed,
        shootingPoints = FireAt,
        delayShootTime = AttackAfter,
        shootCount = 1,
    });
}
