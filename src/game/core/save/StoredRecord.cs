using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brickyard;

/// <summary>The one way in which a stored text becomes a record: whatever in it does not make a whole record makes it unreadable.</summary>
/// <remarks>
/// A player, an older version or a crash can leave anything in the store, so nothing that a text does escapes from here: a member
/// given twice, at any depth, a member of another kind, a list where an object stands, a number too large for its field, a null
/// where the record always holds a value. The record is then read as none, and its caller starts it afresh. A number in quotes is of
/// no other kind: it is read as the number, and written back without them.
/// </remarks>
internal static class StoredRecord
{
    // System.Text.Json takes the last of two members of one name, and its tree throws when it is asked for either.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <returns>The record, with the members that it was read from; null for a text that makes no whole record.</returns>
    public static (T Record, JsonObject Stored)? TryRead<T>(string text) where T : class
    {
        try
        {
            if (JsonNode.Parse(text, documentOptions: Strict) is not JsonObject stored || !SharesAMember<T>(stored)) return null;
            return RecordJson.Read<T>(stored) is { } record && IsWhole(record) ? (record, stored) : null;
        }
        catch (Exception failure) when (IsOfTheText(failure))
        {
            return null;
        }
    }

    /// <summary>The records that a save keeps as texts in one of its lists. One that cannot be read starts fresh, with a line in the
    /// log; it is dropped from the list at the save's next write, and its text is kept under a spare key of the save's, as a whole
    /// record's is.</summary>
    public static IEnumerable<T> ReadEntries<T>(string saveKey, IEnumerable<string?> texts) where T : class
    {
        foreach (string? entry in texts)
        {
            if (TryRead<T>(entry ?? "") is var (record, _)) yield return record;
            else RecordCheck.TellOnce($"The save {saveKey} holds the entry {RecordCheck.Quoted(entry)}, which cannot be read; it is " +
                (entry == null ? "dropped." : $"dropped, and its text is kept under \"{Store.KeepAside(saveKey, entry)}\"."));
        }
    }

    /// <summary>What reading or mending a text can throw, as distinct from a fault of the game's own.</summary>
    public static bool IsOfTheText(Exception failure) => failure is JsonException or FormatException or OverflowException
        or InvalidOperationException or NotSupportedException or ArgumentException or InvalidCastException or TargetInvocationException;

    // Every stored record has its key property, so an object that has none of the type's members, "{}" among them, is no record of it.
    private static bool SharesAMember<T>(JsonObject stored) =>
        RecordJson.Members(typeof(T)).Any(member => stored.ContainsKey(member.Name));

    // A value that the reader sets is null only where a new record's is, no list holds a null but for a text, and no choice is one of
    // none. A list given as null is as good as an empty one, as the small games' save has always read it.
    private static bool IsWhole(object value)
    {
        Type type = value.GetType();
        if (value is string || type.IsPrimitive || value is decimal) return true;
        if (value is Enum) return Enum.IsDefined(type, value);
        if (value is IDictionary map) return map.Values.Cast<object?>().All(item => item == null ? HoldsTexts(type) : IsWhole(item));
        if (value is IEnumerable items) return items.Cast<object?>().All(item => item == null ? HoldsTexts(type) : IsWhole(item));
        object? fresh = type.GetConstructor(Type.EmptyTypes) != null ? Activator.CreateInstance(type) : null;
        foreach (MemberInfo member in RecordJson.Members(type).Where(IsSet))
        {
            if (RecordJson.ValueOf(member, value) is { } held)
            {
                if (!IsWhole(held)) return false;
            }
            else if (fresh != null && RecordJson.ValueOf(member, fresh) is { } freshValue)
            {
                if (freshValue is not IList) return false;
                RecordJson.SetValue(member, value, freshValue);
            }
        }

        return true;
    }

    private static bool HoldsTexts(Type list) => (list.GetElementType() ?? list.GetGenericArguments().LastOrDefault()) == typeof(string);

    private static bool IsSet(MemberInfo member) => member is FieldInfo || member is PropertyInfo { SetMethod: not null };
}
