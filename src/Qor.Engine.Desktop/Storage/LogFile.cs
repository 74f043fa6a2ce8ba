/*
 * Appends each engine log message to a file as a UTF-8 line with its time in UTC and its level.
 * The constructor opens the file before it subscribes to the log, and Dispose unsubscribes before
 * it closes the file. Writes share one lock, so lines from several threads stay whole and the
 * files are swapped by one thread at a time.
 */
using System.Text;

namespace Qor.Engine.Desktop.Storage;

/// <summary>Keeps the engine log on disk, in two files of bounded size: when the newer is full, it replaces the older.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string OlderFileName = "log.older.txt";
    public const int MostBytes = 1 << 20;
    private const int LongestMessage = 16_000;

    private readonly UserFolder m_Folder;
    private readonly Lock m_Lock = new();
    private FileStream m_File;

    public LogFile(UserFolder folder)
    {
        m_Folder = folder;
        m_File = folder.OpenForWriting(FileName, FileMode.Append);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        m_File.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        // A UTF-16 unit takes at most 3 bytes in UTF-8, so the text stays within 48,000 bytes and
        // fits a new file.
        var shown = message[..Math.Min(message.Length, LongestMessage)];
        var line = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level} {shown}\n"));
        lock (m_Lock)
        {
            try
            {
                if (m_File.Length + line.Length > MostBytes)
                {
                    // Renaming comes first, so that opening the name again creates an empty file.
                    File.Move(m_Folder.PathOf(FileName), m_Folder.PathOf(OlderFileName), overwrite: true);
                    m_File.Dispose();
                    m_File = m_Folder.OpenForWriting(FileName, FileMode.Append);
                }

                m_File.Write(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game.
                Log.Written -= Write;
                Console.Error.WriteLine($"The log is no longer kept: {error.Message}");
            }
        }
    }
}
