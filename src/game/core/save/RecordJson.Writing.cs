/*
 * Turns a record into JSON by reflection. Write passes one StringBuilder to AppendValue, which
 * picks a form by the value's type; objects and lists go through AppendList, which calls back into
 * AppendValue for nested values. The member list that sets the output's order also serves
 * RecordCheck and PlayerprefsDataService, so a change to it alters both what is stored and what is
 * checked or used as a key.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Brickyard;

public static partial class RecordJson
{
    /// <summary>
    /// DeclaredOnly makes each step up the base types yield just that level's members, which keeps
    /// the type's own ahead of the inherited ones.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, MemberInfo[]> MembersByType = [];

    /// <summary>The stored form: compact, pure ASCII, members in the order of <see cref="Members"/>.</summary>
    public static string Write(object? value) => new StringBuilder().AppendValue(value).ToString();

    /// <summary>Public readable properties in declaration order, the type's own before the inherited ones; then public fields.</summary>
    internal static MemberInfo[] Members(Type type)
    {
        if (MembersByType.TryGetValue(type, out MemberInfo[]? known)) return known;
        List<MemberInfo> properties = [];
        List<MemberInfo> fields = [];
        for (Type? level = type; level is not null; level = level.BaseType)
        {
            // Reflection promises no order, so the metadata token supplies that of declaration.
            properties.AddRange(level.GetProperties(OwnMembers).Where(IsReadable).OrderBy(property => property.MetadataToken));
            fields.AddRange(level.GetFields(OwnMembers).OrderBy(field => field.MetadataToken));
        }
        // The first of two equal names wins, so an overriding or hiding member replaces the base
        // one and the JSON has no duplicate names.
        return MembersByType[type] = [.. properties.Concat(fields).DistinctBy(member => member.Name)];
    }

    internal static object? ValueOf(MemberInfo member, object record) =>
        member is PropertyInfo property ? property.GetValue(record) : ((FieldInfo)member).GetValue(record);

    /// <summary>
    /// A property must have a setter here, or reflection throws.
    /// </summary>
    internal static void SetValue(MemberInfo member, object record, object? value)
    {
        if (member is PropertyInfo property) property.SetValue(record, value);
        else ((FieldInfo)member).SetValue(record, value);
    }

    /// <summary>
    /// Indexers are left out because they cannot be read without an argument.
    /// </summary>
    private static bool IsReadable(PropertyInfo property) =>
        property.GetGetMethod() is not null && property.GetIndexParameters().Length == 0;

    /// <summary>
    /// The order of the cases matters: strings, flags and enums are also IConvertible, and a
    /// dictionary is also IEnumerable, so each must be caught before the broader case. An enum is
    /// stored as its number, for example AdrLoadType.Loading as 1.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value) => value switch
    {
        null => json.Append("null"),
        string text => json.AppendText(text),
        bool flag => json.Append(flag ? "true" : "false"),
        Enum choice => json.Append(choice.ToString("D")),
        IConvertible number => json.Append(number.ToString(CultureInfo.InvariantCulture)),
        IDictionary map => json.AppendObject(map.Keys.Cast<object>().Select(key => ($"{key}", map[key]))),
        IEnumerable items => json.AppendList('[', items.Cast<object?>(), item => json.AppendValue(item), ']'),
        _ => json.AppendObject(Members(value.GetType()).Select(member => (member.Name, ValueOf(member, value)))),
    };

    private static StringBuilder AppendObject(this StringBuilder json, IEnumerable<(string Name, object? Value)> members) =>
        json.AppendList('{', members, member => json.AppendText(member.Name).Append(':').AppendValue(member.Value), '}');

    private static StringBuilder AppendList<T>(this StringBuilder json, char open, IEnumerable<T> items, Action<T> append, char close)
    {
        json.Append(open);
        foreach ((int index, T item) in items.Index())
        {
            if (index > 0) json.Append(',');
            append(item);
        }
        return json.Append(close);
    }

    private static StringBuilder AppendText(this StringBuilder json, string text)
    {
        json.Append('"');
        foreach (char letter in text)
        {
            int escape = "\"\\\b\f\n\r\t".IndexOf(letter);
            if (escape >= 0) json.Append('\\').Append("\"\\bfnrt"[escape]);
            else if (letter is >= ' ' and <= '~') json.Append(letter);
            else json.Append($"\\u{(int)letter:X4}");
        }
        return json.Append('"');
    }
}
