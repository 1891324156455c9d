using Microsoft.Data.Sqlite;
using Vyx.Engine;

namespace Vyx.Media.Library;

/// <summary>
/// The index on disk: one SQLite row per medium, keyed by its stable id. Two programs may share it (WAL, a
/// busy time-out); one that cannot read it (a damaged or foreign file) deletes it and starts afresh, since
/// every row can be read again from the files. Not thread-safe: the library uses it from one thread at a time.
/// </summary>
public sealed class MediaIndex : IDisposable
{
    /// <summary>2: rows of version 1 with no length (videos) or no size (pictures) are read again, since fragmented
    /// MP4s and WBMPs now give theirs.</summary>
    const int SchemaVersion = 2;
    readonly string file;
    SqliteConnection connection;

    public MediaIndex(string file)
    {
        this.file = file;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            connection = Open(file);
        }
        catch (SqliteException e)
        {
            Log.Warning($"media library: the index {file} cannot be read ({e.Message}); rebuilding it");
            connection = RecreateOrKeepInMemory();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            connection = InMemory(e.Message);
        }
    }

    SqliteConnection RecreateOrKeepInMemory()
    {
        try
        {
            return Recreate();
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(e.Message);
        }
    }

    /// <summary>A cache that cannot be written (full, read-only, not a folder): the index lives in memory for this run.</summary>
    SqliteConnection InMemory(string why)
    {
        Log.Warning($"media library: the index {file} cannot be written ({why}); keeping it in memory for this run");
        InMemoryOnly = true;
        return Open(":memory:");
    }

    /// <summary>Whether the index could not be kept on disk this run.</summary>
    public bool InMemoryOnly { get; private set; }

    /// <summary>Whether the last open had to throw a damaged index away.</summary>
    public bool Rebuilt { get; private set; }

    static SqliteConnection Open(string file)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, DefaultTimeout = 10 }.ToString());
        try
        {
            c.Open();
            Execute(c, file == ":memory:" ? "PRAGMA busy_timeout = 10000;" : "PRAGMA busy_timeout = 10000; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            using (var check = c.CreateCommand())
            {
                check.CommandText = "PRAGMA user_version";
                var version = Convert.ToInt32(check.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
                if (version != 0 && version != 1 && version != SchemaVersion) throw new SqliteException($"schema {version}", 26);
                // Their files are unchanged, so only a missing row has the next scan read them.
                if (version == 1) Execute(c, $"DELETE FROM media WHERE (kind = {(int)MediaKind.Video} AND duration = 0) OR (kind = {(int)MediaKind.Image} AND (width = 0 OR height = 0));");
            }
            Execute(c, """
                CREATE TABLE IF NOT EXISTS media(
                    id INTEGER PRIMARY KEY, path TEXT NOT NULL, folder INTEGER NOT NULL, kind INTEGER NOT NULL, mime TEXT NOT NULL,
                    size INTEGER NOT NULL, modified INTEGER NOT NULL, time INTEGER NOT NULL, width INTEGER NOT NULL, height INTEGER NOT NULL,
                    duration INTEGER NOT NULL, lat REAL, lon REAL);
                """ + $"PRAGMA user_version = {SchemaVersion};");
            // A damaged file often opens; reading it is what fails.
            Execute(c, "SELECT count(*) FROM media;");
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    SqliteConnection Recreate()
    {
        Rebuilt = true;
        SqliteConnection.ClearAllPools();
        foreach (var suffix in new[] { "", "-wal", "-shm", "-journal" })
        {
            try { File.Delete(file + suffix); }
            catch (IOException) { }
        }
        return Open(file);
    }

    static void Execute(SqliteConnection c, string sql)
    {
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Every row whose path lies below one of <paramref name="roots"/>. A read that fails rebuilds the index and answers none.</summary>
    public List<MediaItem> Load(IReadOnlyList<string> roots)
    {
        try
        {
            return LoadRows(roots);
        }
        catch (SqliteException e)
        {
            Log.Warning($"media library: the index {file} is damaged ({e.Message}); rebuilding it");
            connection.Dispose();
            connection = RecreateOrKeepInMemory();
            return [];
        }
    }

    List<MediaItem> LoadRows(IReadOnlyList<string> roots)
    {
        var items = new List<MediaItem>();
        using var cmd = connection.CreateCommand();
        cmd.CommandText = Row;
        using var r = cmd.ExecuteReader();
        while (r.Read())
        {
            var path = r.GetString(1);
            if (LibraryRoots.Covers(roots, path)) items.Add(Item(r, path));
        }
        return items;
    }

    const string Row = "SELECT id, path, folder, kind, mime, size, modified, time, width, height, duration, lat, lon FROM media";

    /// <summary>
    /// The <paramref name="count"/> newest rows below <paramref name="roots"/> (by time, equal times by path) and
    /// how many other rows each kind and folder has, or null when no more than those rows are stored. Reads a few
    /// hundred rows through the index on time instead of every row, so a large library shows its newest media
    /// before the rest is loaded. Null as well without the index on time (<see cref="IndexNewest"/>). A read that
    /// fails answers null; <see cref="Load"/> then finds the damage.
    /// </summary>
    public (List<MediaItem> Newest, Dictionary<(MediaKind Kind, long Folder), int> Others)? LoadNewest(IReadOnlyList<string> roots, int count)
    {
        try
        {
            // Without the index on time this would sort every row, and save nothing.
            if (!HasNewestIndex()) return null;
            var rest = new Dictionary<(MediaKind, long), int>();
            var total = 0;
            using (var counts = connection.CreateCommand())
            {
                // A root covers itself and what lies below it: the paths from "root/" up to, not including, "root0".
                var covered = new List<string>();
                for (var i = 0; i < roots.Count; i++)
                {
                    var below = roots[i].EndsWith('/') ? roots[i] : roots[i] + "/";
                    counts.Parameters.AddWithValue($"$r{i}", roots[i]);
                    counts.Parameters.AddWithValue($"$b{i}", below);
                    counts.Parameters.AddWithValue($"$e{i}", below[..^1] + (char)('/' + 1));
                    covered.Add($"path = $r{i} OR (path >= $b{i} AND path < $e{i})");
                }
                if (covered.Count == 0) return null;
                counts.CommandText = "SELECT kind, folder, count(*) FROM media WHERE " + string.Join(" OR ", covered) + " GROUP BY kind, folder";
                using var r = counts.ExecuteReader();
                while (r.Read())
                {
                    var n = r.GetInt32(2);
                    rest[((MediaKind)r.GetInt32(0), r.GetInt64(1))] = n;
                    total += n;
                }
            }
            if (total <= count) return null;
            var newest = new List<MediaItem>(count);
            using (var cmd = connection.CreateCommand())
            {
                cmd.CommandText = Row + " ORDER BY time DESC, path";
                using var r = cmd.ExecuteReader();
                while (newest.Count < count && r.Read())
                {
                    var path = r.GetString(1);
                    if (LibraryRoots.Covers(roots, path)) newest.Add(Item(r, path));
                }
            }
            foreach (var m in newest)
            {
                var key = (m.Kind, m.FolderId);
                if (rest.TryGetValue(key, out var n) && n > 1) rest[key] = n - 1;
                else rest.Remove(key);
            }
            return (newest, rest);
        }
        catch (SqliteException e)
        {
            Log.Warning($"media library: the newest media could not be read from the index ({e.Message})");
            return null;
        }
    }

    static MediaItem Item(SqliteDataReader r, string path) =>
        new(r.GetInt64(0), path, r.GetInt64(2), (MediaKind)r.GetInt32(3), r.GetString(4), r.GetInt64(5), r.GetInt64(6),
            r.GetInt64(7), r.GetInt64(8), r.GetInt64(9), r.GetInt64(10), r.IsDBNull(11) ? null : r.GetDouble(11), r.IsDBNull(12) ? null : r.GetDouble(12));

    const int Columns = 13;

    /// <summary>Writes what a scan found changed, in one transaction, with one prepared statement reused for
    /// every row. Values go in as parameters, never as SQL text.</summary>
    public void Apply(IReadOnlyCollection<MediaItem> upserts, IReadOnlyCollection<long> deletes)
    {
        if (upserts.Count == 0 && deletes.Count == 0) return;
        using var tx = connection.BeginTransaction();
        // In key order: each row lands beside the last one written instead of on a random page of the table,
        // so a cold index of 100,000 media writes each page once rather than thrashing the page cache.
        var rows = upserts.ToArray();
        Array.Sort(rows, (a, b) => a.Id.CompareTo(b.Id));
        using (var put = connection.CreateCommand())
        {
            // One row a statement: binding looks each parameter up by name, so a statement of many rows costs
            // the square of its parameters on every execution.
            put.Transaction = tx;
            put.CommandText = "INSERT OR REPLACE INTO media VALUES ($0,$1,$2,$3,$4,$5,$6,$7,$8,$9,$10,$11,$12)";
            var p = new SqliteParameter[Columns];
            for (var c = 0; c < Columns; c++) p[c] = put.Parameters.Add("$" + c.ToString(System.Globalization.CultureInfo.InvariantCulture), SqliteType.Integer);
            p[1].SqliteType = p[4].SqliteType = SqliteType.Text;
            p[11].SqliteType = p[12].SqliteType = SqliteType.Real;
            put.Prepare();
            foreach (var m in rows)
            {
                p[0].Value = m.Id;
                p[1].Value = m.Path;
                p[2].Value = m.FolderId;
                p[3].Value = (int)m.Kind;
                p[4].Value = m.MimeType;
                p[5].Value = m.Size;
                p[6].Value = m.ModifiedMs;
                p[7].Value = m.Time;
                p[8].Value = m.Width;
                p[9].Value = m.Height;
                p[10].Value = m.DurationMs;
                p[11].Value = m.Latitude is { } lat ? lat : DBNull.Value;
                p[12].Value = m.Longitude is { } lon ? lon : DBNull.Value;
                put.ExecuteNonQuery();
            }
        }
        using (var del = connection.CreateCommand())
        {
            del.Transaction = tx;
            del.CommandText = "DELETE FROM media WHERE id = $id";
            var id = del.Parameters.Add("$id", SqliteType.Integer);
            foreach (var d in deletes)
            {
                id.Value = d;
                del.ExecuteNonQuery();
            }
        }
        tx.Commit();
        IndexNewest();
    }

    const string NewestIndex = "media_newest";

    /// <summary>Makes the index on time through which <see cref="LoadNewest"/> reads, unless it exists. Made once the
    /// rows are in, in one sort, rather than kept up row by row while a first index of many files is written; an
    /// index that cannot be written goes without it.</summary>
    public void IndexNewest()
    {
        try
        {
            Execute(connection, $"CREATE INDEX IF NOT EXISTS {NewestIndex} ON media(time DESC, path)");
        }
        catch (SqliteException e)
        {
            Log.Warning($"media library: the index {file} cannot be ordered by time ({e.Message})");
        }
    }

    bool HasNewestIndex()
    {
        using var cmd = connection.CreateCommand();
        cmd.CommandText = "SELECT count(*) FROM sqlite_master WHERE type = 'index' AND name = $name";
        cmd.Parameters.AddWithValue("$name", NewestIndex);
        return Convert.ToInt64(cmd.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    public void Dispose() => connection.Dispose();
}
