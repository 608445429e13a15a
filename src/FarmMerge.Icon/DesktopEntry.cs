using System.Text;

namespace FarmMerge.Icon;

/// <summary>
/// The launcher's entry (the freedesktop.org desktop entry) for the program published into a folder.
/// The folder's path goes into its values escaped as the format asks, so that a space, a quote, a
/// dollar sign or a backslash in it is part of the path and never of the command.
/// </summary>
internal static class DesktopEntry
{
    public static string For(string folder)
    {
        if (folder.Any(char.IsControl))
        {
            throw new ArgumentException($"a launcher entry cannot name a folder with a control character in its path: {folder}");
        }

        var program = Path.Combine(folder, "FarmMerge");
        return new StringBuilder()
            .Append("[Desktop Entry]\n")
            .Append("Type=Application\n")
            .Append("Version=1.4\n")
            .Append("Name=FarmMerge\n")
            .Append("Comment=A farm puzzle of merging plants\n")
            .Append("Exec=").Append(Value(Argument(program))).Append('\n')
            .Append("Path=").Append(Value(folder)).Append('\n')
            .Append("Icon=").Append(Value(Path.Combine(folder, "farmmerge.png"))).Append('\n')
            .Append("Terminal=false\n")
            .Append("Categories=Game;LogicGame;\n")
            .Append("StartupWMClass=FarmMerge\n")
            .ToString();
    }

    /// <summary>One argument of Exec: quoted, with the characters that quoting leaves special escaped, and % doubled.</summary>
    private static string Argument(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            if (letter is '"' or '`' or '$' or '\\')
            {
                quoted.Append('\\');
            }

            quoted.Append(letter == '%' ? "%%" : letter.ToString());
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>A string value: its backslashes escaped (the only escape a path without control characters needs).</summary>
    private static string Value(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal);
}
