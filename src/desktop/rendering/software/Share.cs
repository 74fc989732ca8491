namespace Emberwing.Desktop.Rendering.Software;

/// <summary>A run of facets, indexed by the bands of rows that they touch.</summary>
internal sealed class Share
{
    private const int UsualSize = 1024;

    private int[] byBand = new int[UsualSize * 2];
    private int[] bandEnds = new int[128];

    public Facet[] Facets { get; private set; } = new Facet[UsualSize];

    public Span<Facet> Reserve(int count) => Facets = Facets.Length < count ? new Facet[count * 3 / 2] : Facets;

    /// <summary>The numbers of the facets that touch a band, in drawing order.</summary>
    public ReadOnlySpan<int> In(int band) =>
        band < bandEnds.Length ? byBand.AsSpan((band > 0 ? bandEnds[band - 1] : 0)..bandEnds[band]) : default;

    /// <summary>Indexes the first so many facets, with a counting sort.</summary>
    public void Seal(int count)
    {
        Array.Clear(bandEnds);
        foreach (ref readonly Facet facet in Facets.AsSpan(0, count))
        {
            if (facet.Top > bandEnds.Length * Band.Rows)
                Array.Resize(ref bandEnds, facet.Top * 2 / Band.Rows);
            for (int band = facet.Bottom / Band.Rows; band * Band.Rows < facet.Top; band++)
                bandEnds[band]++;
        }

        int total = 0;
        foreach (ref int end in bandEnds.AsSpan())
            (end, total) = (total, total + end);
        if (byBand.Length < total)
            byBand = new int[total * 2];

        for (int i = 0; i < count; i++)
        {
            for (int band = Facets[i].Bottom / Band.Rows; band * Band.Rows < Facets[i].Top; band++)
                byBand[bandEnds[band]++] = i;
        }
    }
}
