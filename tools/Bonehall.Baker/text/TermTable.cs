/*
 * Turns the shared term sheet into per-language JSON. Bake calls Read, which checks the whole
 * sheet and fills one dictionary per language, so a bad row throws before any file is handed to
 * the tray.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using CsvHelper;

namespace Bonehall.Baker;

/// <summary>
/// Splits content/terms.csv into one file for each language. A term must be complete, and "\n" in a cell is a line break.
/// </summary>
public sealed class TermTable : IRecipe
{
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Dictionary<string, Dictionary<string, string>> Read(Sources sources)
    {
        string file = sources.PathOf("terms.csv");
        var tables = Localization.Languages.ToDictionary(language => language, _ => new Dictionary<string, string>());
        using var csv = new CsvParser(new StreamReader(file), CultureInfo.InvariantCulture);
        // The first column's own heading is not compared; the languages must match in name and
        // order, since the cells below are paired by position.
        if (!csv.Read() || !csv.Record!.Skip(1).SequenceEqual(Localization.Languages))
            throw new ContentException(file, 1, $"the columns must be term,{string.Join(',', Localization.Languages)}");
        while (csv.Read())
        {
            string[] row = csv.Record!;
            // An unquoted comma in a text splits it into an extra cell, which this count catches.
            if (row.Length != tables.Count + 1 || row.Contains(""))
                throw new ContentException(file, csv.RawRow,
                    $"\"{row[0]}\" needs one text for each language; quote those with commas");
            // TryAdd returns false for a term already held, so a repeat throws instead of
            // overwriting.
            if (!Localization.Languages.Zip(row.Skip(1))
                .All(cell => tables[cell.First].TryAdd(row[0], cell.Second.Replace("\\n", "\n"))))
                throw new ContentException(file, csv.RawRow, $"\"{row[0]}\" is given twice");
        }
        return tables;
    }

    public void Bake(Tray tray)
    {
        foreach (var (language, terms) in Read(tray.Sources))
            tray.File(Localization.FileOf(language), JsonSerializer.SerializeToUtf8Bytes(terms, Readable));
    }
}
