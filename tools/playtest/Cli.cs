/*
 * Gives the playtest's commands a common seed option and a common ending. Conclude sends errors to
 * the error stream and the report to standard output, so that the latter gets only JSON from here.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Emberwing.Playtest;

/// <summary>What the playtest's commands have in common.</summary>
internal static class Cli
{
    private const int ErrorsShown = 5;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase), new RoundedNumbers() },
    };

    public static Option<long> Seed() =>
        new("--seed") { Description = "The same seed gives the same run", DefaultValueFactory = _ => 1 };

    /// <summary>Prints the first errors, then the report as one line of JSON, and gives the exit code.</summary>
    public static int Conclude(object report, IReadOnlyCollection<string> errors)
    {
        // Repeats are dropped before the cut, so one recurring error takes up only one of the five
        // places.
        foreach (string error in errors.Distinct().Take(ErrorsShown))
            Console.Error.WriteLine($"error: {error}");
        Console.WriteLine(JsonSerializer.Serialize(report, Json));
        // Counts all errors, including those not printed.
        return errors.Count == 0 ? 0 : 1;
    }

    private sealed class RoundedNumbers : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDouble();

        /// <summary>
        /// Rounds to three decimals, with ties going to the even digit: 16.66667 becomes 16.667 and
        /// 0.0625 becomes 0.062.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Math.Round(value, 3));
    }
}
