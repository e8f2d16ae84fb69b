using Ragbout.Engine;

namespace Ragbout.Tests.SceneCore;

public class DebugLogTests
{
    [Fact]
    public void Lines_reach_the_capture_and_the_log_file_as_given()
    {
        var dir = Directory.CreateTempSubdirectory("ragbout-log");
        var path = Path.Combine(dir.FullName, "ragbout.log");
        try
        {
            Debug.OpenLogFile(path);
            using (var capture = Debug.Capture())
            {
                Debug.Log("You don't have enough money");
                Debug.LogError("Save File Not Found in /tmp/x");
                Assert.Equal(new[] { "You don't have enough money", "Save File Not Found in /tmp/x" }, capture.Lines);
            }
            Debug.CloseLogFile();
            var lines = File.ReadAllLines(path);
            Assert.Contains("You don't have enough money", lines);
            Assert.Contains("ERROR Save File Not Found in /tmp/x", lines);
        }
        finally
        {
            Debug.CloseLogFile();
            dir.Delete(recursive: true);
        }
    }
}
