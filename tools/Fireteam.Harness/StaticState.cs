using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fireteam.Harness;

/// <summary>
/// A snapshot of an assembly's static fields and of all that they lead to. The rules keep their state in statics, so putting
/// the snapshot back is how one process plays many first runs.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorers = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')).ToList();
        types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral))
            Record(field, null, isWritable: !field.IsInitOnly);
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private void Record(FieldInfo field, object? holder, bool isWritable)
    {
        var value = field.GetValue(holder);
        if (isWritable)
            restorers.Add(() => field.SetValue(holder, value));
        RecordContents(value);
    }

    private void RecordContents(object? value)
    {
        if (value is null || !HoldsGameState(value.GetType()) || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorers.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var item in array)
                RecordContents(item);
            return;
        }

        // A struct comes back as a whole with whatever holds it; only the objects it refers to need a record.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Record(field, value, isWritable: value is not ValueType);
        }
    }

    private static bool HoldsGameState(Type type) =>
        !type.IsEnum && !type.IsSubclassOf(typeof(Delegate))
        && (type.IsArray || type.Namespace == "System.Collections.Generic" || type.Assembly == GameRun.Rules);
}
