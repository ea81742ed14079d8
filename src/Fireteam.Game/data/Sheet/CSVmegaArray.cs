namespace Fireteam.Game;

/// <summary>One section of the tuning sheet: a header and rows whose first cell is their key.</summary>
public class CSVmegaArray(string[] header)
{
    /// <summary>What a column's header says that it holds.</summary>
    public enum valueType
    {
        tINT = 1,
        tBOOL = 2,
        tSTRING = 3,
        tFLOAT = 4,
    }

    public readonly string[] typesText = header;
    public readonly valueType[] typesType = Array.ConvertAll(header, TypeOf);
    public readonly List<string[]> allRows = [];

    /// <summary>A row's cell in the first column whose header contains the name. A miss is logged.</summary>
    public string? FindCell(string rowKey, string columnName)
    {
        if (allRows.Find(cells => cells[0] == rowKey) is not { } row)
        {
            Log.Info($"identifier {rowKey} not found");
            return null;
        }

        string? cell = row.ElementAtOrDefault(Array.FindIndex(typesText, title => title.Contains(columnName)));
        if (cell is null)
            Log.Info($"identifier {rowKey} does not contain {columnName}!");
        return cell;
    }

    private static valueType TypeOf(string title) =>
        title.Contains("(int)") ? valueType.tINT
        : title.Contains("(bool)") ? valueType.tBOOL
        : title.Contains("(float)") ? valueType.tFLOAT
        : valueType.tSTRING;
}
