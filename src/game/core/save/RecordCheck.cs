using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Brickyard;

/// <summary>Looks over a record as it is read: a field that play cannot have made starts fresh, and members it does not know are told
/// of.</summary>
internal static class RecordCheck
{
    // Of a damaged text, the log shows this many characters.
    private const int MostShown = 40;

    // The small games' records are read again at every entry into the hub; what is wrong with one is told once in a run.
    private static readonly HashSet<string> Told = [];

    static RecordCheck() => World.Started += Told.Clear;

    /// <summary>Writes a warning unless the same one has been written in this run.</summary>
    public static void TellOnce(string warning)
    {
        if (Told.Add(warning)) Log.Warning(warning);
    }

    /// <returns>Whether a field was given its fresh value.</returns>
    public static bool Mend(string key, object record, JsonObject stored)
    {
        bool mended = false;
        MemberInfo[] members = RecordJson.Members(record.GetType());
        // A member that the text lacks has the value of a new record, which is the reader's to choose.
        foreach (MemberInfo member in members.Where(member => stored.ContainsKey(member.Name)))
        {
            if (FreshValueIfDamaged(member, RecordJson.ValueOf(member, record)) is not { } fresh) continue;
            TellOnce(
                $"The save {key} holds {member.Name} {Quoted(RecordJson.ValueOf(member, record))}, which play cannot make; it starts " +
                $"again at {Quoted(fresh)}.");
            RecordJson.SetValue(member, record, fresh);
            mended = true;
        }

        string[] unknown = [.. stored.Select(member => member.Key).Where(name => !Array.Exists(members, member => member.Name == name))];
        if (unknown.Length > 0)
        {
            TellOnce(
                $"The save {key} holds {string.Join(", ", unknown)}, which this version of the game does not know; perhaps a newer one " +
                $"wrote it. "
                + $"It is not kept when {key} is next saved.");
        }

        return mended;
    }

    /// <summary>
    /// A record is written under the key made of its key property, so one read from a key must hold that key's value, or its play
    /// would be written under another key and lost to the next start, which reads this one.
    /// </summary>
    /// <returns>Whether the key property was given the key's value.</returns>
    public static bool KeepKey(string key, object record)
    {
        Type type = record.GetType();
        if (Array.Find(RecordJson.Members(type), IsKey) is not PropertyInfo { SetMethod: not null } property
            || !key.StartsWith(type.Name, StringComparison.Ordinal)) return false;
        object? held = property.GetValue(record);
        string keyText = key[type.Name.Length..], heldText = Convert.ToString(held, CultureInfo.InvariantCulture) ?? "";
        if (heldText == keyText) return false;
        property.SetValue(record, Convert.ChangeType(keyText, property.PropertyType, CultureInfo.InvariantCulture));
        TellOnce($"The save {key} holds {property.Name} {Quoted(held)}, which is not its key's; it is read and written back as {key}.");
        return true;
    }

    public static bool IsKey(MemberInfo member) => member.IsDefined(typeof(PrimaryKeyAttribute), inherit: false);

    private static object? FreshValueIfDamaged(MemberInfo member, object? value)
    {
        if (member.GetCustomAttribute<ReachAttribute>() is { } reach && value is int number && !reach.Holds(number)) return reach.Least;
        if (member.IsDefined(typeof(AmountTextAttribute)) && !NumUtils.IsAmountText(value as string)) return AmountTextAttribute.Zero;
        return null;
    }

    public static string Quoted(object? value) => value switch
    {
        null => "null",
        string text => $"\"{(text.Length > MostShown ? text[..MostShown] + "…" : text)}\"",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
