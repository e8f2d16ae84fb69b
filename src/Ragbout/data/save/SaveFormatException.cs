namespace Ragbout.Data;

/// <summary>A save file that decodes as MS-NRBF but does not hold what the game wrote.</summary>
internal sealed class SaveFormatException(string message) : Exception(message);
