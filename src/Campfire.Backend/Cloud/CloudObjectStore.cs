/*
 * Serves configuration fields as built-in defaults overlaid with an operator's values. The table
 * of defaults is the schema: it fixes the classes, the fields, their types and their fallback
 * values. SetField checks a name and a text against it before storing the text, and Query converts
 * stored texts back through the same ReadAs, so both sides agree on what a field can hold.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Campfire.Backend;

/// <summary>The configuration objects, one for each class. The database holds only the fields that an operator has set.</summary>
public sealed class CloudObjectStore
{
    // A default also gives its field's type. All of them let the game through and leave its tables as shipped.
    private static readonly Dictionary<string, Dictionary<string, object>> Defaults = new()
    {
        ["GameVersion"] = new()
        {
            ["BanVersions"] = "",
            ["ForceToVersion"] = "1.0",
            ["RecommendVersion"] = "1.0",
            ["RecommendContentIntro"] = "",
        },
        ["ServivalParam"] = new() { ["CostCalorieDayInfo"] = "", ["RankerAIFixer"] = 5000, ["RankVersionFixers"] = "" },
        ["BlockFunction"] = new() { ["BlockRank"] = false, ["BlockReporter"] = false },
        ["ChatGroupInfo"] = new() { ["AddChatGroupKey_Android"] = "campfire" },
        ["GMVerify"] = new() { ["FreeAdUnlucky"] = "" },
        ["RecommandGameVersion"] = [],
    };

    private readonly Database database;

    internal CloudObjectStore(Database database) => this.database = database;

    /// <summary>Sets a field from its text, which must read as the field's type.</summary>
    public void SetField(string className, string field, string value)
    {
        // Names must match the table exactly, including case.
        if (!Defaults.TryGetValue(className, out var fields))
        {
            throw new RefusedException($"There is no class {className}. The classes are: {string.Join(", ", Defaults.Keys)}.");
        }

        if (!fields.TryGetValue(field, out var fallback))
        {
            throw new RefusedException($"{className} has no field {field}. Its fields are: {string.Join(", ", fields.Keys)}.");
        }

        // Null comes back only for text that does not parse as a bool or an int. Other fields take
        // any text, which is why the message needs just two cases.
        if (ReadAs(fallback, value) is null)
        {
            throw new RefusedException($"{field} takes {(fallback is bool ? "true or false" : "a whole number")}.");
        }

        // The text is kept as given, not in its parsed form: "007" stays "007" here and becomes 7
        // when Query reads it.
        database.Execute("INSERT OR REPLACE INTO cloud_fields VALUES (?1, ?2, ?3)", className, field, value);
    }

    internal JsonArray Query(string className)
    {
        if (!Defaults.TryGetValue(className, out var fields))
        {
            // An unknown class is no error but an empty list. A known class without fields differs
            // from it: it gives a list with one empty object.
            return [];
        }

        // ToDictionary throws on a repeated key, so the table must hold at most one row for a
        // class and field.
        var stored = database
            .Query("SELECT field, value FROM cloud_fields WHERE class = ?1", row => (row.GetString(0), row.GetString(1)), className)
            .ToDictionary();
        var json = new JsonObject();
        // The loop follows the defaults, not the rows, so each reply has the full set of fields
        // and a stored field that the defaults lack is left out.
        foreach (var (field, fallback) in fields)
        {
            // Only an absent value falls back; an empty text that was set is kept. Defaults take
            // the same way through text: false becomes "False" and is parsed again, 5000 becomes
            // "5000".
            json[field] = ReadAs(fallback, stored.GetValueOrDefault(field) ?? fallback.ToString()!);
        }

        return new JsonArray(json);
    }

    /// <summary>
    /// The example lends its type, not its value. A new default of another type than bool or int is
    /// served as a string unless a case is added here.
    /// </summary>
    private static JsonValue? ReadAs(object example, string text) => example switch
    {
        bool => bool.TryParse(text, out var flag) ? JsonValue.Create(flag) : null,
        int => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? JsonValue.Create(number) : null,
        _ => JsonValue.Create(text),
    };
}
