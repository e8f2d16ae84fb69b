using System.Collections.Concurrent;
using System.Text;
using Ragbout.Engine;
using Ragbout.Engine.Platform;

namespace Ragbout.Data.Import;

/// <summary>
/// Reads a table that a spreadsheet service publishes as a CSV export, by document id and sheet name, and hands its
/// rows (each a list of cells) to a callback. Rows end at a line whose first cell is "End". No game flow calls it; a
/// designer points it at a service by writing the service's address in "sheet-host.txt" in the data folder, and
/// with none written nothing is ever fetched.
/// <para>
/// Only HTTPS addresses are fetched (plain HTTP only on the loopback address, and only when allowed, for tests); a
/// fetch that takes longer than <see cref="timeout"/> or whose body passes <see cref="MaxBytes"/> is given up with a
/// log line. The fetch runs off the frame thread; the callback runs on the frame thread, in this behaviour's update,
/// once the whole text has arrived, and so do the log lines of a failed fetch.
/// </para>
/// </summary>
public sealed class ReadExcelOnline : Behaviour
{
    public const string HostFile = "sheet-host.txt";
    public const string PathFormat = "/spreadsheets/d/{0}/gviz/tq";
    public const string QueryFormat = "tqx=out:csv&sheet={1}";
    public const string EndCell = "End";
    /// <summary>Many times any table a designer keeps; a bigger body is refused.</summary>
    public const int MaxBytes = 1 << 20;
    const int MaxHostFileBytes = 1024;

    /// <summary>The service's address (scheme and host), empty when none is configured.</summary>
    public string host = "";
    public TimeSpan timeout = TimeSpan.FromSeconds(10);
    /// <summary>Plain HTTP is accepted for the loopback address (a test's local server).</summary>
    public bool allowLoopbackHttp;

    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };
    readonly ConcurrentQueue<Action> arrived = new();

    /// <summary>The address written in the data folder's "sheet-host.txt", empty when there is none.</summary>
    public static string ConfiguredHost()
    {
        var path = Path.Combine(DataFolder.Path, HostFile);
        if (!File.Exists(path)) return "";
        return SafeFile.TryRead(path, MaxHostFileBytes, out var bytes, out _) ? Encoding.UTF8.GetString(bytes).Trim() : "";
    }

    /// <summary>The rows of sheet <paramref name="gridId"/> of document <paramref name="id"/>; false when nothing is fetched.</summary>
    public bool GetTable(string id, string gridId, Action<List<List<string>>> callBack) =>
        LoadWebClient(id, gridId, text =>
        {
            LogText(text);
            callBack(Rows(text));
        });

    /// <summary>The raw text of sheet <paramref name="gridId"/> of document <paramref name="id"/>; false when nothing is fetched.</summary>
    public bool LoadWebClient(string id, string gridId, Action<string> callBack)
    {
        if (host.Length == 0)
        {
            Debug.Log("No spreadsheet service is configured; nothing is fetched");
            return false;
        }
        var address = host.TrimEnd('/') + string.Format(PathFormat, Uri.EscapeDataString(id)) + "?" +
            string.Format(QueryFormat, "", Uri.EscapeDataString(gridId));
        return LoadWebClient3(address, callBack);
    }

    /// <summary>The raw text at <paramref name="url"/>; false when the address is refused.</summary>
    public bool LoadWebClient3(string url, Action<string> callBack)
    {
        if (Refusal(url) is { } why)
        {
            Debug.LogError($"The table address {url} is refused: {why}");
            return false;
        }
        _ = Task.Run(() => Fetch(url, callBack));
        return true;
    }

    /// <summary>Why an address is not fetched, none when it is.</summary>
    public string? Refusal(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return "it is not an address";
        if (uri.Scheme == Uri.UriSchemeHttps) return null;
        if (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback && allowLoopbackHttp) return null;
        return "only HTTPS addresses are fetched";
    }

    /// <summary>The rows of a CSV text: carriage returns dropped, one row per line, up to a line whose first cell is "End".</summary>
    public static List<List<string>> Rows(string text)
    {
        text = text.Replace("\r", "");
        LogText(text);
        var rows = new List<List<string>>();
        foreach (var line in text.Split('\n'))
        {
            var cells = line.Split(',');
            if (cells[0] == EndCell)
            {
                Debug.Log(EndCell);
                break;
            }
            rows.Add([.. cells]);
        }
        return rows;
    }

    /// <summary>The table's text on one log line, its line feeds written as \n, cut after <see cref="LoggedChars"/> characters.</summary>
    static void LogText(string text)
    {
        var shown = text.Length > LoggedChars ? text[..LoggedChars] + "…" : text;
        Debug.Log("Table text: " + shown.Replace("\r", "\\r").Replace("\n", "\\n"));
    }

    const int LoggedChars = 2000;

    protected override void Update()
    {
        while (arrived.TryDequeue(out var callBack)) callBack();
    }

    async Task Fetch(string url, Action<string> callBack)
    {
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > MaxBytes) throw new InvalidDataException($"the body is larger than {MaxBytes} bytes");
            await using var body = await response.Content.ReadAsStreamAsync(cancel.Token);
            var buffer = new MemoryStream();
            var chunk = new byte[16 * 1024];
            int read;
            while ((read = await body.ReadAsync(chunk, cancel.Token)) > 0)
            {
                if (buffer.Length + read > MaxBytes) throw new InvalidDataException($"the body is larger than {MaxBytes} bytes");
                buffer.Write(chunk, 0, read);
            }
            var text = Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
            arrived.Enqueue(() => callBack(text));
        }
        catch (OperationCanceledException)
        {
            var seconds = timeout.TotalSeconds;
            arrived.Enqueue(() => Debug.LogError($"The table at {url} did not arrive within {seconds} s"));
        }
        catch (Exception e) when (e is HttpRequestException or InvalidDataException or IOException)
        {
            arrived.Enqueue(() => Debug.LogError($"The table at {url} could not be read: {e.Message}"));
        }
    }
}
