namespace TenBanners.Game.Foundation.Checking;

/// <summary>What one part of the content check has found wrong, one line a fault, each naming its file and its place.</summary>
public sealed class Faults
{
    readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return [.. _lines];
        }
    }

    /// <param name="file">Its path in the content folder.</param>
    /// <param name="problem">The place in the file, then what is wrong there.</param>
    public void Add(string file, string problem) => Add(new ContentException(file, problem));

    public void Add(ContentException error)
    {
        lock (_lines) _lines.Add(error.Message);
    }

    /// <summary>
    /// Runs one look at the content. A loader stops at the first fault in its file, so each look that reads a file of its own
    /// runs apart: a fault stops that look only, and the others go on to find theirs.
    /// </summary>
    public void Try(Action look)
    {
        try
        {
            look();
        }
        catch (ContentException error)
        {
            Add(error);
        }
        catch (ContentFaults found)
        {
            lock (_lines) _lines.AddRange(found.Lines);
        }
    }

    /// <summary>Runs one look for each item, side by side, keeping the faults in the items' order.</summary>
    public void TryEach<T>(IReadOnlyList<T> items, Action<T, Faults> look)
    {
        var each = new Faults[items.Count];
        Parallel.For(0, items.Count, i =>
        {
            each[i] = new Faults();
            each[i].Try(() => look(items[i], each[i]));
        });
        lock (_lines)
        {
            foreach (var found in each) _lines.AddRange(found._lines);
        }
    }
}
