/*
 * Moves records between CSV files and objects by reflection, for whichever record type the caller
 * names. Read checks the headings before it converts any row, and the first fault ends it with a
 * ContentException that gives the file, line and column, so a caller gets the whole table or
 * nothing. Write puts out the same writable properties that Read demands.
 */
using System.Reflection;
using nietras.SeparatedValues;

namespace Touchline.Tools;

/// <summary>Turns design tables into records and back. A column belongs to the property of the same name.</summary>
internal static class Converter
{
    public static List<T> Read<T>(string path)
        where T : new()
    {
        RequireDistinctHeadings(path);
        using SepReader table =
            Sep.New(',').Reader(options => options with { Unescape = true, DisableColCountCheck = true }).FromFile(path);
        IReadOnlyList<string> header = table.Header.ColNames;
        if (ColumnsOf<T>().FirstOrDefault(column => !header.Contains(column.Name)) is { } missing)
            throw ContentException.At(path, 1, header.Count + 1, $"the column {missing.Name} is missing");

        // A heading without a property becomes null here, and its cells are later skipped
        // unconverted.
        PropertyInfo?[] columns = [.. header.Select(typeof(T).GetProperty)];
        int idColumn = header.ToList().IndexOf("ID");
        // Compares converted values, so for a whole-number ID the texts 7 and 07 clash.
        HashSet<object?> ids = [];
        List<T> records = [];
        foreach (SepReader.Row row in table)
        {
            records.Add(ConvertToObjectFromEntity(row, columns, new T(), path));
            if (!ids.Add(columns[idColumn]!.GetValue(records[^1])))
                throw ContentException.At(path, row.LineNumberFrom, idColumn + 1, "this ID is already taken");
        }

        return records;
    }

    public static void Write<T>(string path, IEnumerable<T> records)
    {
        // A fixed line end keeps the bytes alike on each system, which matters because
        // ContentImport hashes them.
        using var file = new StreamWriter(path) { NewLine = "\n" };
        using SepWriter table = Sep.New(',').Writer(options => options with { Escape = true }).To(file);
        PropertyInfo[] columns = ColumnsOf<T>();
        foreach (T record in records)
        {
            using SepWriter.Row row = table.NewRow();
            foreach (PropertyInfo column in columns)
                row[column.Name].Set(column.GetValue(record)?.ToString());
        }
    }

    private static void RequireDistinctHeadings(string path)
    {
        HashSet<string> seen = [];
        // Headings are compared without their quotes, so "ID",NAME,ID fails at column 3. An empty
        // file passes this check.
        foreach ((int index, string cell) in File.ReadLines(path).FirstOrDefault("").Split(',').Index())
        {
            string heading = cell.Trim('"');
            if (!seen.Add(heading))
                throw ContentException.At(path, 1, index + 1, $"the column {heading} is there twice");
        }
    }

    private static PropertyInfo[] ColumnsOf<T>() => Array.FindAll(typeof(T).GetProperties(), property => property.CanWrite);

    private static T ConvertToObjectFromEntity<T>(SepReader.Row entity, PropertyInfo?[] columns, T output, string path)
    {
        // The reader's own count check is switched off, so this one catches short and long rows: 5
        // values for 6 columns are reported at column 5.
        if (entity.ColCount != columns.Length)
            throw ContentException.At(
                path, entity.LineNumberFrom, entity.ColCount, $"{entity.ColCount} values for {columns.Length} columns");

        for (int i = 0; i < columns.Length; i++)
        {
            string text = entity[i].ToString();
            try
            {
                // An empty cell in a number column throws a FormatException, so it is reported too
                // and does not turn into 0.
                columns[i]?.SetValue(output, Convert.ChangeType(text, columns[i]!.PropertyType));
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                throw ContentException.At(
                    path, entity.LineNumberFrom, i + 1, $"{columns[i]!.Name} must be a number, not '{text}'");
            }
        }

        return output;
    }
}
