namespace Emberwing.Content.Bosses.Fights;

/// <summary>Pictures that bosses paint in bullets, as the player sees them coming. Each is an odd number of cells wide.</summary>
internal static class Figures
{
    public const string Chevron = """
        *.......*
        .*.....*.
        *.*...*.*
        .*.*.*.*.
        ..*.*.*..
        ...*.*...
        ....*....
        """;

    public const string Gull = """
        *.......*.......*
        **......*......**
        .**....***....**.
        ..***..***..***..
        ....*********....
        ........*........
        """;

    public const string Fighter = """
        ..***..
        ...*...
        *..*..*
        .*****.
        ...*...
        ...*...
        """;

    public const string Delta = """
        *.....*
        .*...*.
        ..*.*..
        ...*...
        """;

    public const string Skull = """
        *.......*
        *.*****.*
        .*******.
        .*..*..*.
        .*..*..*.
        .*******.
        ..**.**..
        ..*****..
        ..*.*.*..
        """;
}
