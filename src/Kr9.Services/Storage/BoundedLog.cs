using System.Text;

namespace Kr9.Services.Storage;

/// <summary>An append-only text file that never outgrows its limit: a full one becomes NAME.old and a new one starts.</summary>
public sealed class BoundedLog(string aPath, long aMaxBytes = BoundedLog.kDefaultMaxBytes)
{
    public const long kDefaultMaxBytes = 1 << 20;

    private readonly Lock myLock = new();

    /// <summary>False when the disk refused the line. Nothing is logged: this may be the log itself.</summary>
    public bool Append(string aLine)
    {
        var bytes = Encoding.UTF8.GetBytes(aLine + '\n');
        try
        {
            lock (myLock)
            {
                var file = new FileInfo(aPath);
                if (file.Exists && file.Length + bytes.Length > aMaxBytes)
                {
                    file.MoveTo(aPath + ".old", overwrite: true);
                }

                File.AppendAllBytes(aPath, bytes);
            }

            return true;
        }
        catch (Exception failure) when (Disk.Refused(failure))
        {
            return false;
        }
    }
}
