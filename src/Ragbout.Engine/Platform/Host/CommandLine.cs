using System.Globalization;
using System.Text;

namespace Ragbout.Engine.Platform;

/// <summary>
/// The program's options, declared as a table: each option has a name, an optional argument, a help line and what it
/// sets. <c>--help</c> is always there. New options are one more line where the program declares its options.
/// </summary>
public sealed class CommandLine(string program, string summary)
{
    sealed record Option(string Name, string? Argument, string Help, Func<string?, string?> Apply);

    readonly List<Option> options = new();

    /// <summary>An option without an argument.</summary>
    public CommandLine Flag(string name, string help, Action set) => Add(name, null, help, _ =>
    {
        set();
        return null;
    });

    /// <summary>An option with a text argument (a file, a folder, an id).</summary>
    public CommandLine Text(string name, string argument, string help, Action<string> set) => Add(name, argument, help, v =>
    {
        set(v!);
        return null;
    });

    /// <summary>An option with a text argument that <paramref name="set"/> checks: it returns the message of a bad value, none for a good one.</summary>
    public CommandLine Checked(string name, string argument, string help, Func<string, string?> set) => Add(name, argument, help, v => set(v!));

    /// <summary>An option with a whole-number argument.</summary>
    public CommandLine Integer(string name, string argument, string help, Action<int> set) => Add(name, argument, help, v =>
    {
        if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return $"{name} needs a whole number, not '{v}'";
        set(n);
        return null;
    });

    /// <summary>An option with a non-negative number argument (seconds, sizes).</summary>
    public CommandLine Number(string name, string argument, string help, Action<float> set) => Add(name, argument, help, v =>
    {
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || !float.IsFinite(n) || n < 0)
            return $"{name} needs a number of zero or more, not '{v}'";
        set(n);
        return null;
    });

    /// <summary>An option with a size argument, WIDTHxHEIGHT in whole pixels of at least <paramref name="min"/>.</summary>
    public CommandLine Size(string name, string help, (int width, int height) min, Action<int, int> set) => Add(name, "WxH", help, v =>
    {
        var parts = v!.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= min.width && h >= min.height)
        {
            set(w, h);
            return null;
        }
        return $"{name} needs a size of at least {min.width}x{min.height} such as 1280x720, not '{v}'";
    });

    CommandLine Add(string name, string? argument, string help, Func<string?, string?> apply)
    {
        if (!name.StartsWith("--", StringComparison.Ordinal)) throw new ArgumentException($"option '{name}' must start with --", nameof(name));
        if (options.Exists(o => o.Name == name) || name == "--help") throw new ArgumentException($"option '{name}' is declared twice", nameof(name));
        options.Add(new Option(name, argument, help, apply));
        return this;
    }

    /// <summary>Applies the arguments in order. Accepts "--name value" and "--name=value".</summary>
    public CommandLineResult Parse(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h") return CommandLineResult.Help;
            string name = arg;
            string? value = null;
            var eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                value = arg[(eq + 1)..];
            }
            var option = options.Find(o => o.Name == name);
            if (option == null) return CommandLineResult.Error($"unknown option '{arg}'");
            if (option.Argument == null)
            {
                if (value != null) return CommandLineResult.Error($"{name} takes no value");
            }
            else if (value == null)
            {
                if (i + 1 >= args.Count) return CommandLineResult.Error($"{name} needs {option.Argument}");
                value = args[++i];
            }
            var problem = option.Apply(value);
            if (problem != null) return CommandLineResult.Error(problem);
        }
        return CommandLineResult.Run;
    }

    public string Usage()
    {
        var rows = new List<(string left, string help)>();
        foreach (var o in options) rows.Add((o.Argument == null ? o.Name : $"{o.Name} {o.Argument}", o.Help));
        rows.Add(("--help", "show this help and exit"));
        var width = 0;
        foreach (var (left, _) in rows) width = Math.Max(width, left.Length);
        var text = new StringBuilder();
        text.AppendLine(summary);
        text.AppendLine();
        text.AppendLine($"Usage: {program} [options]");
        text.AppendLine();
        text.AppendLine("Options:");
        foreach (var (left, help) in rows) text.AppendLine($"  {left.PadRight(width)}  {help}");
        return text.ToString();
    }
}
