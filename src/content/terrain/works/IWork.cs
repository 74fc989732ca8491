using Emberwing.Content.Terrain.Meshing;
using Emberwing.Content.Terrain.Relief;

namespace Emberwing.Content.Terrain.Works;

/// <summary>Something laid flat on the plain: a road, paving, a field.</summary>
internal interface IWork
{
    Area Area { get; }

    /// <summary>Draws at least what falls within the sheet.</summary>
    void Draw(Sheet sheet, Topography ground);
}
