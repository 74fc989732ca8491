using Emberwing.Content.Terrain;
using Emberwing.Platform.Graphics;

namespace Emberwing.Content.Ground;

/// <summary>From some way along the route on, the sites of one kind are manned by these units, in turn.</summary>
public sealed record Posting(SiteKind Sites, float From, params GroundUnitKind[] Units);

/// <summary>A stage's ground, and who holds it. <see cref="GroundScene"/> makes it part of a scene.</summary>
public sealed record GroundWar
{
    public required Landscape Landscape { get; init; }

    /// <summary>A later posting relieves an earlier one. A site that none covers stays empty.</summary>
    public required Posting[] Roster { get; init; }

    /// <summary>About how many stars all its units drop together.</summary>
    public required int Stars { get; init; }

    /// <summary>What tracks and feet throw up.</summary>
    public required Color Dust { get; init; }

    /// <summary>Which unit stands on each site that is manned.</summary>
    public Dictionary<Site, GroundUnitKind> Garrison()
    {
        var posted =
            from tile in Landscape.Route
            from site in tile.Sites
            let posting =
                Roster.LastOrDefault(posting => posting.Sites == site.Kind && posting.From <= tile.Start + site.Points[0].Z)
            where posting is not null
            group site by posting;
        return posted
            .SelectMany(sites => sites.Select((site, turn) => (site, sites.Key.Units[turn % sites.Key.Units.Length])))
            .ToDictionary();
    }
}
