/*
 * Bakes the sprites of each species and the JSON layout that places its parts. The public method
 * spreads the species over threads; the private one cuts a skeleton into parts and draws them.
 * Stand type 1 ends after three sprites for each find, while other types go on to the mount,
 * wires, shadows and layout. Sprite numbers and the layout's lists follow the same part index, so
 * they must change together.
 */
namespace Bonehall.Baker;

/// <summary>Every sprite of every fossil, and the layout by which the game's views put them together.</summary>
public sealed class FossilArt : IRecipe
{
    public void Bake(Tray tray)
    {
        var all = Species.ReadAll(tray.Sources);
        try
        {
            // Species run on several threads and share the tray and the cache in DigPicture, so
            // nothing here may rely on which one finishes first.
            Parallel.ForEach(all, species => Bake(tray, species, new Skeleton(species.File, species.StandType)));
        }
        catch (AggregateException e) when (e.InnerException is ContentException inner)
        {
            // Parallel.ForEach wraps failures in an AggregateException; it is unwrapped only if
            // the first one inside is a ContentException.
            throw inner;
        }
    }

    private static void Bake(Tray tray, Species species, Skeleton skeleton)
    {
        string name = $"game_fossil_{species.Id}";
        var parts = species.PartsOf(skeleton);
        if (species.StandType == 1)
        {
            foreach (var (index, find) in parts.Select(FossilLooks.Polished).Index())
            {
                // All three pictures take the polished find's middle as pivot, so they stay
                // aligned when swapped.
                Add($"{index + 1:00}", find, find.Middle);
                Add($"{index + 1:00}_dig", FossilLooks.Dusty(parts[index]).Outlined(), find.Middle);
                Add($"{index + 1:00}_overlay", FossilLooks.Overlay(find), find.Middle);
            }
            return;
        }

        var total = FossilLooks.Polished(skeleton.Bones);
        Px origin = new(total.Middle.X, skeleton.Box.Y);
        var armature = new Armature(skeleton, parts);
        Add("total", total.Over(FossilLooks.Board(skeleton)), origin);
        Add("overlay", FossilLooks.Overlay(total), origin);
        Add("wire", armature.Root, origin);
        var (shadowX, shadowWidth) = FossilLooks.Footing(skeleton, total);
        // A shadow is drawn round its own middle. With the origin at x 60 and the shadow at 40, a
        // pivot of 20 puts it back in place.
        Add("shadow0", FossilLooks.Shadow(shadowWidth * 8 / 15), new(origin.X - shadowX, 0));
        Add("shadow1", FossilLooks.Shadow(shadowWidth), new(origin.X - shadowX, 0));
        if (skeleton.Chains.Count > 0)
            Add("chain", armature.Chain, origin);

        // Depth is weighted by pixels: 30 at depth 2 and 10 at depth 6 average 3.
        var backToFront = parts
            .OrderBy(part => part.Sum(bone => bone.Depth * bone.Tones.Count) / part.Sum(bone => bone.Tones.Count)).ToList();
        List<string> placed = [], fragments = [];
        foreach (var (index, part) in parts.Index())
        {
            var picture = FossilLooks.Dusty(part).Outlined();
            var (wire, parent) = armature.Wires[index];
            Add($"{index + 1:00}", picture, picture.Middle);
            Add($"{index + 1:00}_dig", DigPicture.Draw(part, species.Patterns[index]), default);
            Add($"{index + 1:00}_wire", wire, origin);
            int order = backToFront.IndexOf(part);
            placed.Add($$"""{"Position":{{Json(picture.Middle - origin)}},"Order":{{order}},"ParentWire":{{parent + 1}}}""");
        }

        if (StudyPicture.Subjects.TryGetValue(species.Id, out var subject))
        {
            var study = new StudyPicture(skeleton, subject.Fragments);
            Add("piece_00", study.Whole, study.Whole.Middle);
            foreach (var (index, fragment) in study.Fragments.Index())
            {
                Add($"piece_{index + 1:00}", fragment, fragment.Middle);
                fragments.Add(Json(fragment.Middle - study.Whole.Middle));
            }
        }
        string partList = string.Join(',', placed), fragmentList = string.Join(',', fragments);
        string hasChain = skeleton.Chains.Count > 0 ? "true" : "false";
        tray.File($"Fossil/Layout_{species.Id}.json",
            $$"""{"Parts":[{{partList}}],"Fragments":[{{fragmentList}}],"HasChain":{{hasChain}}}""");

        void Add(string suffix, Cutout cutout, Px pivot) =>
            tray.Sprite($"{name}_{suffix}", cutout.Picture, cutout.PivotAt(pivot));

        // Y changes sign because pixel rows count downward: the offset (3, -5) becomes X 3, Y 5.
        static string Json(Px offset) => $$"""{"X":{{offset.X}},"Y":{{-offset.Y}}}""";
    }
}
