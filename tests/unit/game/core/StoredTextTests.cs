/*
 * Feeds spoiled text to the reader of every stored record type and checks that it yields a sound
 * record or sets the text aside. Reflection finds the types, and each becomes one row of the
 * theory. For a row, a fresh record is filled out by `Deepened`, written as JSON and parsed into a
 * tree; `Spoilings` then walks the tree through `Places` and yields one altered text at a time.
 * The tree is shared by all of them, so each change must be undone before the next.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard.Tests;

/// <summary>Every kind of stored record, its text spoiled at each of its places in each way, read through the store.</summary>
public sealed class StoredTextTests : CoreTest
{
    /// <summary>
    /// Stands in the tree where the spoiled value will go and is then replaced in the finished
    /// text. It must not occur in any record, and must need no JSON escaping, or the replacement
    /// would miss it.
    /// </summary>
    private const string Mark = "@@spoiled@@";

    // Values of every JSON kind, with numbers that no field of a record can hold.
    private static readonly string[] Others =
        ["\"x\"", "12", "-2147483649", "2147483648", "1e30", "9.5", "true", "null", "[1]", "{\"a\":1}"];

    /// <summary>
    /// Rows carry the type's name, which the test turns back into a type; ordinal sorting keeps
    /// their order the same under every culture.
    /// </summary>
    public static TheoryData<string> RecordTypes =>
        [.. typeof(GameData).Assembly.GetTypes().Where(IsStored).Select(type => type.FullName!).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(RecordTypes))]
    public void AnySpoilingOfARecordIsReadWholeUnderItsKeyOrSetAsideWithOneLine(string typeName)
    {
        Type type = typeof(GameData).Assembly.GetType(typeName)!;
        // `nonPublic` is needed because `IsStored` also accepts types whose parameterless
        // constructor is not public.
        object fresh = Deepened(Activator.CreateInstance(type, nonPublic: true)!);
        // A record without a key property is stored under its type's name alone.
        string key = (IsKeyed(type) ? PlayerprefsDataService.GetTablekey(fresh) : type.Name)!;
        MethodInfo read = typeof(PlayerprefsDataService).GetMethod(nameof(PlayerprefsDataService.GetData), [typeof(string)])!
            .MakeGenericMethod(type);
        // Faults are gathered rather than thrown, so one run reports on all spoilings of a type;
        // the message shows the first twenty.
        List<string> faults = [];
        foreach (string spoiled in Spoilings(JsonNode.Parse(RecordJson.Write(fresh))!))
        {
            // Each spoiling needs an empty store and log: the checks below expect the first spare
            // key, `-1`, and exactly one line.
            Store.DeleteAll();
            Logged.Clear();
            Store.SetText(key, spoiled);
            object? record;
            try
            {
                record = read.Invoke(null, [key]);
            }
            catch (TargetInvocationException thrown)
            {
                faults.Add($"{spoiled}: {thrown.InnerException!.GetType().Name} {thrown.InnerException.Message}");
                continue;
            }

            if (record == null)
            {
                // A null result is right only if the exact text was kept as a spare, its key is
                // gone from the store and one line was logged.
                if (Store.Peek(key + Store.SpareSuffix + "-1") as string != spoiled || Store.HasKey(key) || Logged.Count != 1)
                    faults.Add($"{spoiled}: set aside as {Store.Peek(key + Store.SpareSuffix + "-1")}, with {Logged.Count} lines");
            }
            else if (IsKeyed(type) && PlayerprefsDataService.GetTablekey(record) != key)
            {
                faults.Add($"{spoiled}: read with the key {PlayerprefsDataService.GetTablekey(record)}");
            }
            else if (Reread(type, RecordJson.Write(record)) is null)
            {
                faults.Add($"{spoiled}: read as {RecordJson.Write(record)}, which cannot be read again");
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} spoilings of {key}:\n{string.Join('\n', faults.Take(20))}");
    }

    /// <summary>
    /// Null means that the text gave no record. The method is looked up by name alone, so a second
    /// public overload of `TryRead` would make the lookup ambiguous and throw.
    /// </summary>
    private static object? Reread(Type type, string text) =>
        typeof(StoredRecord).GetMethod(nameof(StoredRecord.TryRead))!.MakeGenericMethod(type).Invoke(null, [text]);

    // The records, and the two saves of the small games that are records without a key property.
    private static bool IsStored(Type type) => !type.IsAbstract && (type.IsAssignableTo(typeof(BaseData))
        || type == typeof(JellyPrefsData) || type == typeof(MixData)) && type.GetConstructor(
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) != null;

    private static bool IsKeyed(Type type) => Array.Exists(RecordJson.Members(type), RecordCheck.IsKey);

    /// <summary>Each empty list of the record given one entry, so that the text has places below its top.</summary>
    private static object Deepened(object record)
    {
        foreach (FieldInfo field in record.GetType().GetFields().Where(field => field.FieldType.IsAssignableTo(typeof(IList))))
            Fill((IList?)field.GetValue(record), field.FieldType);
        foreach (PropertyInfo property in record.GetType().GetProperties().Where(p => p.PropertyType.IsAssignableTo(typeof(IList))))
            Fill((IList?)property.GetValue(record), property.PropertyType);
        return record;

        static void Fill(IList? list, Type type)
        {
            // Leaves null and filled lists alone. An array also counts as an `IList` but has no
            // generic argument, so it is skipped before `Add`, which a fixed size would refuse.
            if (list is not { Count: 0 } || type.GetGenericArguments() is not [var item]) return;
            list.Add(item == typeof(string) ? "1|5" : item == typeof(int) ? 1 : Activator.CreateInstance(item));
        }
    }

    /// <summary>The text with a list where the record stands, and with each of its places given twice or given a value of another
    /// kind.</summary>
    private static IEnumerable<string> Spoilings(JsonNode record)
    {
        yield return $"[{record.ToJsonString()}]";
        // The places are listed before any is changed, as `With` alters the very tree that the
        // lazy `Places` walks.
        foreach (Place place in Places(record).ToList())
        {
            JsonKind kind = Kind(place.Value);
            // A value of the place's own kind is no spoiling, except for numbers, which may be out
            // of range or fractional. A text thus gets nine of the ten values and a number all
            // ten.
            foreach (string other in Others.Where(other => Kind(JsonNode.Parse(other)) != kind || kind == JsonKind.Number))
                yield return place.With(record, other);
            // Gives a member twice: for `ID` holding 0 the text becomes `"ID":7,"ID":0`. List
            // items have no name and are left out.
            if (place.Name != null) yield return place.With(record, $"7,\"{place.Name}\":{place.Value?.ToJsonString() ?? "null"}");
        }
    }

    /// <summary>
    /// Yields each child before the places inside it, at any depth. The root is not a place itself,
    /// which is why `Spoilings` handles it separately by wrapping it in a list.
    /// </summary>
    private static IEnumerable<Place> Places(JsonNode? node) => node switch
    {
        JsonObject members => members.ToList().SelectMany(member => Places(member.Value).Prepend(new Place(members, member.Key, 0))),
        JsonArray items => items.SelectMany((item, index) => Places(item).Prepend(new Place(items, null, index))),
        _ => [],
    };

    /// <summary>
    /// A JSON null is a null reference in this tree, not a node. True and false fall together as
    /// `Flag`, so swapping one for the other is not tried.
    /// </summary>
    private static JsonKind Kind(JsonNode? node) => node?.GetValueKind() switch
    {
        null or JsonValueKind.Null => JsonKind.Null,
        JsonValueKind.Object => JsonKind.Object,
        JsonValueKind.Array => JsonKind.List,
        JsonValueKind.String => JsonKind.Text,
        JsonValueKind.Number => JsonKind.Number,
        _ => JsonKind.Flag,
    };

    private enum JsonKind { Null, Object, List, Text, Number, Flag }

    /// <summary>A member of an object, or an item of a list.</summary>
    private sealed record Place(JsonNode Parent, string? Name, int Index)
    {
        public JsonNode? Value
        {
            get => Name != null ? Parent[Name] : Parent[Index];
            set
            {
                if (Name != null) Parent[Name] = value;
                else Parent[Index] = value;
            }
        }

        /// <summary>The whole text with this place's value written as the given text.</summary>
        public string With(JsonNode whole, string text)
        {
            // Replacing a node detaches it from its parent, which allows the same node to be put
            // back afterwards. Working on the text lets `text` be something no tree could hold,
            // such as a repeated member.
            JsonNode? held = Value;
            Value = JsonValue.Create(Mark);
            string spoiled = whole.ToJsonString();
            Value = held;
            return spoiled.Replace($"\"{Mark}\"", text, StringComparison.Ordinal);
        }
    }
}
