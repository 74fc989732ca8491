using Emberwing.Platform.Logging;

namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>Fires a picture drawn in text, bottom line first: an asterisk is a bullet, and # begins a comment line.</summary>
public class PyxPaintShot : PyxRoutineShot
{
    private static readonly string[] SPLIT_VAL = ["\n", "\r", "\r\n"];

    public string? _PaintDataText;
    public float _PaintCenterAngle = 180;
    public float _BetweenAngle = 3;
    public float _NextLineDelay = 0.1f;

    private List<List<int>> rows = [];
    private float firstAngle;

    protected override bool IsSetUp => _BulletSpeed > 0 && _PaintDataText is not null;

    protected override string RequiredValues => "BulletSpeed or PaintDataText";

    /// <summary>The rows in firing order; a cell is 1 for a bullet and 0 for a gap.</summary>
    public List<List<int>> LoadPaintData()
    {
        if (_PaintDataText is "")
            Log.Warning("Cannot load paint data because PaintDataText file is empty.");

        return [.. (_PaintDataText ?? "").Split(SPLIT_VAL, StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Select(cell => cell == '*' ? 1 : 0).ToList())
            .Reverse()];
    }

    protected override int Begin()
    {
        rows = LoadPaintData();

        // A picture of even width sits one whole step below its centre.
        int width = rows.FirstOrDefault()?.Count ?? 0;
        firstAngle = _PaintCenterAngle - _BetweenAngle * (width / 2 + (int.IsEvenInteger(width) ? 0.5f : 0));
        return rows.Count;
    }

    protected override float NextDelay() => _NextLineDelay;

    protected override Flight FlightOf(int index) => new(_BulletSpeed, firstAngle + _BetweenAngle * index);

    protected override bool FireLine(int line)
    {
        for (int cell = 0; cell < rows[line].Count; cell++)
        {
            if (rows[line][cell] == 1 && !Fire(FlightOf(cell)))
                break;
        }

        return true;
    }
}
