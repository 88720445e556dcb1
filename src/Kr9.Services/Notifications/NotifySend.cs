using System.ComponentModel;
using System.Diagnostics;

namespace Kr9.Services.Notifications;

/// <summary>Puts a notification on the desktop, where the system has the notify-send program.</summary>
public sealed class NotifySend(string aIconFolder)
{
    public void Show(Notification aNotification)
    {
        var icon = Path.Combine(aIconFolder, $"{aNotification.LargeIcon}.png");
        try
        {
            // No shell sees the texts, and after "--" none can be taken for an option.
            Process.Start("notify-send", ["--app-name=KR-9", $"--icon={icon}", "--", aNotification.Title, aNotification.Text]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no way to show it. The reward for coming back does not depend on that.
        }
    }
}
