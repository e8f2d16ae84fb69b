/*
 * Runs the online table reader against a real HTTP listener on the loopback address. The
 * constructor starts the listener and its answering loop, then points the reader at it; a test
 * sets body and delay before it asks, because the loop reads them when a request comes in. Table
 * starts the request and steps the scene until the callback delivers rows, and asked then holds
 * the address the server saw. Tests of failure expect no rows and a line in the captured log.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ragbout.Data.Import;
using Ragbout.Engine;
using Ragbout.Tests.Data.Bootstrap;

namespace Ragbout.Tests.Data.Import;

/// <summary>The reader against a server on the loopback address that each test starts and stops.</summary>
[Collection(nameof(DataFolderCollection))]
public sealed class ReadExcelOnlineTests : IDisposable
{
    readonly ProgressRig rig = new();
    readonly HttpListener server = new();
    readonly string host;
    readonly ReadExcelOnline reader;
    readonly CancellationTokenSource stop = new();

    /// <summary>What the server answers: the body, and how long it waits first.</summary>
    string body = "";
    TimeSpan delay = TimeSpan.Zero;
    /// <summary>
    /// Path and query of the latest request, still escaped; null until one arrives.
    /// </summary>
    string? asked;

    public ReadExcelOnlineTests()
    {
        // A listener prefix needs a definite port, so binding to port 0 lets the system pick a
        // free one, which is released again for the HTTP server.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        host = $"http://127.0.0.1:{port}";
        // HttpListener accepts only prefixes that end in a slash, while host itself goes without
        // one.
        server.Prefixes.Add(host + "/");
        server.Start();
        _ = Task.Run(Serve);
        reader = rig.Scene.CreateObject("reader").AddComponent<ReadExcelOnline>();
        (reader.host, reader.allowLoopbackHttp, reader.timeout) = (host, true, TimeSpan.FromSeconds(5));
    }

    public void Dispose()
    {
        // Cancelling first ends a reply that is still waiting out its delay; closing the server
        // then makes a pending GetContextAsync throw, which ends the loop.
        stop.Cancel();
        server.Close();
        rig.Dispose();
    }

    async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try { context = await server.GetContextAsync(); }
            catch (Exception) { return; }
            // Noted before the delay, so the address is known even when the reader gives up
            // waiting.
            asked = context.Request.Url!.PathAndQuery;
            try
            {
                await Task.Delay(delay, stop.Token);
                var bytes = Encoding.UTF8.GetBytes(body);
                context.Response.ContentLength64 = bytes.Length;
                await context.Response.OutputStream.WriteAsync(bytes, stop.Token);
                context.Response.Close();
            }
            catch (Exception)
            {
                // A reader that hung up or a cancelled delay ends only this reply; the loop goes
                // on to the next request.
                context.Response.Abort();
            }
        }
    }

    /// <summary>Steps the scene until the rows arrive or the time runs out; none when they never came.</summary>
    List<List<string>>? Table(TimeSpan wait)
    {
        List<List<string>>? rows = null;
        var callbackThread = -1;
        Assert.True(reader.GetTable("doc 1", "Sheet/2", r => (rows, callbackThread) = (r, Environment.CurrentManagedThreadId)));
        var until = DateTime.UtcNow + wait;
        while (rows == null && DateTime.UtcNow < until)
        {
            // The rows are handed over on the thread that steps the scene, so waiting without
            // stepping would not bring them; the assertion after the loop holds the reader to that
            // thread.
            rig.Step();
            Thread.Sleep(5);
        }
        if (rows != null) Assert.Equal(Environment.CurrentManagedThreadId, callbackThread);
        return rows;
    }

    [Fact]
    public void Rows_end_at_a_line_starting_with_End_and_the_address_carries_the_document_and_sheet()
    {
        // The third line's first cell is End, so neither it nor the e,f line after it may appear.
        body = "a,b\r\nc,d\r\nEnd,x\r\ne,f\r\n";
        var rows = Table(TimeSpan.FromSeconds(5))!;
        Assert.Equal([["a", "b"], ["c", "d"]], rows);
        Assert.Equal("/spreadsheets/d/doc%201/gviz/tq?tqx=out:csv&sheet=Sheet%2F2", asked);
    }

    [Fact]
    public void An_empty_response_gives_one_row_with_one_empty_cell()
    {
        Assert.Equal([[""]], Table(TimeSpan.FromSeconds(5))!);
    }

    [Fact]
    public void A_response_slower_than_the_timeout_is_given_up_with_a_log_line()
    {
        (delay, reader.timeout) = (TimeSpan.FromSeconds(3), TimeSpan.FromMilliseconds(200));
        using var log = Debug.Capture();
        // The wait outlasts the 200 ms timeout but not the 3 s delay, so the missing rows alone
        // prove little; the log line shows that the timeout struck.
        Assert.Null(Table(TimeSpan.FromSeconds(1)));
        Assert.Contains(log.Lines, l => l.Contains("did not arrive within"));
    }

    [Fact]
    public void A_response_larger_than_the_cap_is_refused_with_a_log_line()
    {
        // One byte over the cap, since x takes a single byte in UTF-8.
        body = new string('x', ReadExcelOnline.MaxBytes + 1);
        using var log = Debug.Capture();
        Assert.Null(Table(TimeSpan.FromSeconds(2)));
        Assert.Contains(log.Lines, l => l.Contains("larger than"));
    }

    [Theory]
    [InlineData("http://example.com", true)]
    [InlineData("ftp://example.com", true)]
    [InlineData("not an address", true)]
    [InlineData("http://127.0.0.1:9", false)]
    [InlineData("https://example.com", false)]
    public void Only_https_is_fetched_and_plain_http_only_on_loopback_when_allowed(string address, bool refused)
    {
        Assert.Equal(refused, reader.Refusal(address) != null);
        // The same loopback address that passes in the fourth case must be refused once the
        // permission is withdrawn.
        reader.allowLoopbackHttp = false;
        Assert.NotNull(reader.Refusal("http://127.0.0.1:9"));
    }

    [Fact]
    public void Without_a_configured_host_nothing_is_fetched()
    {
        reader.host = "";
        Assert.False(reader.GetTable("doc", "sheet", _ => { }));
        Assert.Equal("", ReadExcelOnline.ConfiguredHost());
    }
}
