/*
 * Reads the desktop's settings file into a dictionary, takes a default under the home folder for a
 * key it lacks, then filters the two candidates. A missing file just means both defaults.
 */
namespace Vyx.Media.Library;

/// <summary>The user's Pictures and Videos folders as the desktop names them (user-dirs.dirs), those that exist.</summary>
public static class UserMediaFolders
{
    public static List<string> Find()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        var named = Read(Path.Combine(config, "user-dirs.dirs"), home);
        var folders = new[]
        {
            named.GetValueOrDefault("XDG_PICTURES_DIR") ?? Path.Combine(home, "Pictures"),
            named.GetValueOrDefault("XDG_VIDEOS_DIR") ?? Path.Combine(home, "Videos"),
        };
        // A folder set to the home folder itself is dropped, so the whole home is not taken as
        // media; "$HOME/" matches too, since Read trims the trailing separator. Two keys naming
        // one folder give one entry.
        return [.. folders.Where(f => f != home && Directory.Exists(f)).Distinct(StringComparer.Ordinal)];
    }

    /// <summary>Lines of the form XDG_PICTURES_DIR="$HOME/Pictures"; anything else is ignored.</summary>
    static Dictionary<string, string> Read(string file, string home)
    {
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (!File.Exists(file)) return named;
            foreach (var line in File.ReadLines(file))
            {
                var eq = line.IndexOf('=');
                if (line.StartsWith('#') || eq < 0) continue;
                var value = line[(eq + 1)..].Trim().Trim('"');
                if (value.StartsWith("$HOME", StringComparison.Ordinal)) value = home + value[5..];
                // With home /home/u, "$HOME/Pictures" arrives here as /home/u/Pictures. Relative
                // values are skipped, and a later line for the same key wins.
                if (Path.IsPathFullyQualified(value)) named[line[..eq].Trim()] = Path.TrimEndingDirectorySeparator(value);
            }
        }
        catch (IOException) { }
        return named;
    }
}
