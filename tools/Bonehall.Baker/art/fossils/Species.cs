using System.Text.Json;

namespace Bonehall.Baker;

/// <summary>What the drawing needs to know of a fossil's master, and the file that holds its skeleton.</summary>
public sealed record Species(int Id, string Name, string[] Patterns, string File)
{
    public int StandType => Id / 100 % 10;

    public static List<Species> ReadAll(Sources sources)
    {
        string[] files = [.. sources.Files("fossils", "*.bones")];
        return [.. sources.Files("data/Master/Fossil", "*.json").Select(file =>
        {
            var master = JsonSerializer.Deserialize<JsonElement>(System.IO.File.ReadAllText(file), Assets.JsonOptions);
            int id = master.GetProperty("Id").GetInt32();
            return new Species(id, master.GetProperty("Name").GetString()!,
                [.. master.GetProperty("PartList").EnumerateArray().Select(part => part.GetProperty("Pattern").GetString()!)],
                Array.Find(files, skeleton => Path.GetFileName(skeleton).StartsWith($"{id}-"))
                    ?? throw new ContentException(file, 1, $"there is no skeleton fossils/{id}-*.bones"));
        })];
    }

    /// <summary>In the order of their ids. The skull is the first, or the part that the study's fragments stand for.</summary>
    public List<List<Bone>> PartsOf(Skeleton skeleton)
    {
        var parts = PartCutter.Cut(skeleton, Patterns.Length);
        if (parts.Count != Patterns.Length)
            throw new ContentException(skeleton.File, 1, $"the master has {Patterns.Length} finds, not {parts.Count}");
        if (StudyPicture.Subjects.TryGetValue(Id, out var study))
        {
            parts.Insert(study.PartId, parts[0]);
            parts.RemoveAt(0);
        }
        return parts;
    }
}
