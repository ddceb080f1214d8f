/*
 * Sorts types by how their values are to be copied, and picks the fields that count. For makes a
 * plan at the first request for a type and keeps it in Plans. The constructor must keep its order:
 * Fields first, then HoldsNoReferences, which asks the plans of a struct's fields, then Kind,
 * which reads both.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brickyard.Engine;

internal enum CopyKind { Shared, Dropped, SceneItem, Handler, Array, Dictionary, Sequence, Plain }

/// <summary>How <see cref="TreeCopier"/> treats the values of one type; worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        Fields = [.. AllFields(type).Where(field => IsTaken(field, type.IsAssignableTo(typeof(Component))))];
        // The recursion ends because only structs look into their fields, and a struct cannot
        // contain itself. A struct of two floats holds no references; one with a List field does.
        HoldsNoReferences = type == typeof(string) || type.IsPrimitive || type.IsEnum
            || (type.IsValueType && Fields.All(field => For(field.FieldType).HoldsNoReferences));
        Kind = KindOf(type);
    }

    public CopyKind Kind { get; }

    public FieldInfo[] Fields { get; }

    public bool HoldsNoReferences { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out CopyPlan? plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>
    /// Goes up level by level, because GetFields on a derived type leaves out the private fields of
    /// its base types.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type == null ? [] : [.. AllFields(type.BaseType), .. type.GetFields(Declared)];

    private static bool IsTaken(FieldInfo field, bool ofComponent)
    {
        if (field.IsDefined(typeof(NotCopiedAttribute))) return false;
        if (!ofComponent || field.IsPublic || field.IsDefined(typeof(CopiedAttribute))) return true;

        // The compiler names a property's field "<Name>k__BackingField".
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;
        // In "<Speed>k__BackingField" the closing bracket is at index 6, so the slice 1..6 gives
        // "Speed".
        PropertyInfo? property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        // A property without a setter is taken, but a non-public setter keeps it out: Enabled is
        // copied, IsRunning is not.
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }

    private CopyKind KindOf(Type type)
    {
        // The order of the tests matters: a struct without references stops here, so one that gets
        // as far as Plain holds some.
        if (HoldsNoReferences || type.IsAssignableTo(typeof(Asset))) return CopyKind.Shared;
        if (type.IsDefined(typeof(NotCopiedAttribute))) return CopyKind.Dropped;
        if (type.IsAssignableTo(typeof(SceneItem))) return CopyKind.SceneItem;
        if (type.IsAssignableTo(typeof(Delegate))) return CopyKind.Handler;
        if (type.IsArray) return CopyKind.Array;
        if (type.IsAssignableTo(typeof(IDictionary))) return CopyKind.Dictionary;

        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(HashSet<>)) return CopyKind.Sequence;
        if (type.IsValueType || generic == typeof(List<>) || generic == typeof(Queue<>) || generic == typeof(
            Stack<>)) return CopyKind.Plain;

        // Other classes of the standard library are not ours to take apart, and a lambda that captures nothing has no state.
        bool isOurs = type.Assembly.FullName!.StartsWith("Brickyard", StringComparison.Ordinal);
        bool isStateless = Fields.Length == 0 && type.IsDefined(typeof(CompilerGeneratedAttribute));
        return isOurs && !isStateless ? CopyKind.Plain : CopyKind.Shared;
    }
}
