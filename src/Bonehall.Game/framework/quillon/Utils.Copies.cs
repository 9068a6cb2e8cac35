using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;

namespace Quillon;

public static partial class Utils
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void CheckAdd<T>(ICollection<T> list, T element)
    {
        if (!list.Contains(element))
            list.Add(element);
    }

    /// <summary>
    /// Copies every field into the objects that are already there. Sprites are shared, and of generic types only lists are
    /// copied.
    /// </summary>
    public static void DeepCopy(object src, object dst, params Type[] excluded_types)
    {
        for (var type = src.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(dst, CopyOf(field.GetValue(src), field.GetValue(dst), excluded_types));
        }
    }

    /// <summary>A copy of the public fields and properties, by way of JSON, which cannot name the types it creates.</summary>
    public static T DeepClone<T>(T src) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(src, Assets.JsonOptions), Assets.JsonOptions)!;

    public static T Serialize<T>(string filename, T data)
    {
        using var file = File.Create(filename);
        new XmlSerializer(typeof(T)).Serialize(file, data);
        return data;
    }

    public static T Deserialize<T>(string filename)
    {
        using var file = File.OpenRead(filename);
        using var reader = XmlReader.Create(file);
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }

    /// <summary>The data class holds nothing to export.</summary>
    public static void ExportData(Data data)
    {
    }

    /// <summary>The data class holds nothing to import.</summary>
    public static void ImportData(Data data)
    {
    }

    private static object? CopyOf(object? value, object? target, Type[] excluded)
    {
        if (value?.GetType() is not { } type || excluded.Contains(type))
            return target;
        if (type.IsValueType || value is string or Sprite or Delegate)
            return value;
        if (value is IList items and not Array { Rank: > 1 })
        {
            var old = target as IList;
            var copy = (IList)(old?.Count == items.Count ? old : Activator.CreateInstance(type, items.Count)!);
            for (int i = 0; i < items.Count; i++)
            {
                object? item = CopyOf(items[i], i < old?.Count ? old[i] : null, excluded);
                if (i < copy.Count)
                    copy[i] = item;
                else
                    copy.Add(item);
            }
            return copy;
        }
        if (type.IsGenericType || type.IsArray)
            return target;
        target = target?.GetType() == type ? target : RuntimeHelpers.GetUninitializedObject(type);
        DeepCopy(value, target, excluded);
        return target;
    }
}
