namespace Tovrin.Boards;

/// <summary>What a table holds as SQLite sees it: its columns, their kinds, its keys and how it types them.</summary>
internal sealed record TableLayout(
    bool Strict, bool WithoutRowid, IReadOnlyList<TableColumn> Columns, IReadOnlySet<string> UniqueKeys)
{
    /// <summary>The layout of the named table, or null when the file holds no table of that name.</summary>
    public static TableLayout? Read(Sql sql, string table)
    {
        var shape = sql.Rows(
            "SELECT strict, wr FROM pragma_table_list WHERE schema = 'main' AND lower(name) = $1 AND type = 'table'",
            row => (Strict: row.GetInt64(0) != 0, WithoutRowid: row.GetInt64(1) != 0), table);
        if (shape is not [var found])
            return null;

        var columns = sql.Rows(
            """
            SELECT lower(name), upper(type), "notnull", dflt_value IS NOT NULL, pk, hidden FROM pragma_table_xinfo($1)
            """,
            row => new TableColumn(row.GetString(0), row.GetString(1), row.GetInt64(2) != 0, row.GetBoolean(3),
                (int)row.GetInt64(4), row.GetInt64(5) != 0), table);

        // The keys that the table's own statement declares; an index an operator adds later is theirs.
        var keyColumns = sql.Rows(
            """
            SELECT list.name, lower(info.name) FROM pragma_index_list($1) AS list, pragma_index_info(list.name) AS info
            WHERE list."unique" AND list.origin IN ('u', 'pk')
            """,
            row => (Key: row.GetString(0), Column: row.GetString(1)), table);
        var keys = keyColumns.GroupBy(row => row.Key, row => row.Column)
            .Select(key => string.Join(',', key.Order(StringComparer.Ordinal)));
        return new TableLayout(found.Strict, found.WithoutRowid, columns, keys.ToHashSet());
    }

    /// <summary>
    /// Whether the code written for the <paramref name="own"/> layout works on this one: every column of it is here
    /// as it was made, and what was added since, such as an operator's note, takes a row that leaves it out.
    /// </summary>
    public bool Serves(TableLayout own)
    {
        var here = Columns.ToDictionary(column => column.Name);
        var added = Columns.Where(column => own.Columns.All(ownColumn => ownColumn.Name != column.Name));
        return Strict == own.Strict && WithoutRowid == own.WithoutRowid && UniqueKeys.SetEquals(own.UniqueKeys)
            && own.Columns.All(column => here.GetValueOrDefault(column.Name) is { } stored && stored.Holds(column))
            && added.All(column => column.Key == 0 && (column.Generated || !column.NotNull || column.HasDefault));
    }
}

/// <summary>One column of a table, with the name in lower case and the declared kind in upper case.</summary>
internal sealed record TableColumn(string Name, string Kind, bool NotNull, bool HasDefault, int Key, bool Generated)
{
    /// <summary>Whether this column holds what the <paramref name="own"/> one does, whatever its default.</summary>
    public bool Holds(TableColumn own) =>
        (Name, Kind, NotNull, Key, Generated) == (own.Name, own.Kind, own.NotNull, own.Key, own.Generated);
}
