using System.Text;

namespace Solvane.Localization;

/// <summary>The marks of a comma-separated file. The reader accepts every kind of line end.</summary>
public sealed record CsvConfig(char Delimiter, string NewLineMark, char QuotationMark)
{
    public static CsvConfig Default { get; } = new(',', "\r\n", '"');
}

/// <summary>Splits comma-separated text into rows. A quoted cell may hold delimiters and line breaks.</summary>
public sealed class CsvReader(CsvConfig? config = null)
{
    private readonly CsvConfig config = config ?? CsvConfig.Default;

    /// <summary>The rows without their trailing empty cells. Rows that hold nothing are left out.</summary>
    public IEnumerable<string[]> Read(string contents) => RecordsOf(contents)
        .Select(ParseLine)
        .Select(cells => cells[..(Array.FindLastIndex(cells, cell => cell != "") + 1)])
        .Where(cells => cells.Length > 0);

    public string[] ParseLine(string record)
    {
        List<string> cells = [];
        for (var position = 0; position < record.Length;)
        {
            cells.Add(record[position] == config.QuotationMark
                ? ReadQuotedCell(record, ref position)
                : ReadPlainCell(record, ref position));
        }

        return [.. cells];
    }

    /// <summary>Joins lines for as long as a quotation is open. One that is never closed is dropped.</summary>
    private IEnumerable<string> RecordsOf(string contents)
    {
        using var lines = new StringReader(contents);
        string? unfinished = null;
        while (lines.ReadLine() is { } line)
        {
            var record = unfinished is null ? line : $"{unfinished}\n{line}";
            unfinished = int.IsOddInteger(record.AsSpan().Count(config.QuotationMark)) ? record : null;
            if (unfinished is null)
            {
                yield return record;
            }
        }
    }

    private string ReadPlainCell(string record, ref int position)
    {
        var end = record.IndexOf(config.Delimiter, position);
        var cell = end < 0 ? record[position..] : record[position..end];
        position += cell.Length + 1;
        return cell;
    }

    private string ReadQuotedCell(string record, ref int position)
    {
        var cell = new StringBuilder();
        for (position++; position < record.Length; position++)
        {
            if (record[position] == config.QuotationMark
                && (++position == record.Length || record[position] == config.Delimiter))
            {
                break;
            }

            cell.Append(record[position]);
        }

        position++;
        return cell.ToString();
    }
}
