namespace Zindrel.Faults;

/// <summary>One entry point of the game, fed one damaged input at a time.</summary>
public abstract class FuzzTarget : IDisposable
{
    public abstract string Name { get; }

    /// <summary>
    /// The input being fed, as a report shows it. Set just before the game sees it, once the copy of the game that takes it is
    /// ready, so that a hang names it and the time that a copy takes to start is not counted against it.
    /// </summary>
    public string Current
    {
        get;
        protected set
        {
            field = value;
            Since = System.Diagnostics.Stopwatch.GetTimestamp();
        }
    } = "";

    /// <summary>When the game was handed <see cref="Current"/>.</summary>
    public long Since { get; private set; } = System.Diagnostics.Stopwatch.GetTimestamp();

    /// <summary>Feeds one input and adds what went wrong with it to <paramref name="problems"/>.</summary>
    /// <returns>The input as a report shows it.</returns>
    public abstract string Feed(Mutator mutator, List<string> problems);

    public virtual void Dispose()
    {
    }

    /// <summary>An exception that leaves an entry point is a fault; the game's own steps log theirs as errors.</summary>
    protected static void Guard(List<string> problems, Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            problems.Add($"{error.GetType().Name}: {error.Message} {error.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
        }
    }

    /// <summary>An input in a form that can be pasted back into a test: escapes for what does not print, and long runs cut.</summary>
    public static string Show(string text)
    {
        var shown = new System.Text.StringBuilder("\"");
        foreach (var c in text)
        {
            if (shown.Length > 300)
            {
                shown.Append('…');
                break;
            }
            shown.Append(c is < ' ' or '"' or '\\' || char.IsSurrogate(c) || c > '~' && char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.Format ? $"\\u{(int)c:X4}" : c);
        }
        return shown.Append($"\" ({text.Length} chars)").ToString();
    }
}
