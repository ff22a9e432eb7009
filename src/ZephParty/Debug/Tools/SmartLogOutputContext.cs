using System.Collections.ObjectModel;
using System.Globalization;
using System.Net;
using System.Net.Mail;
using System.Text;
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>
/// One capture of a log history: copied from a live logger, written as a marker-delimited text file and handed to
/// the device's mail app. The files hold device and session ids, so they are readable by their owner only.
/// </summary>
public class SmartLogOutputContext
{
    public enum eLogType
    {
        DEBUG_LOG = 0,
        FILE_LOG = 1,
    }

    public enum eContext
    {
        LIVE = 0,
        LOADED = 1,
    }

    public const string LOG = "--LOG--";
    public const string LOGTYPE = "--LOGTYPE--";
    public const string CALLSTACK = "--CALLSTACK--";
    public const string ENDCALLSTACK = "--ENDCALLSTACK--";
    public const string FRAME = "--FRAME--";
    public const string ENDFRAME = "--ENDFRAME--";
    public const string FILE_PREFIX = "email_";
    public const string FILE_EXTENSION = ".log";
    public const string SUBJECT_PREFIX = "DebugLog - ";
    /// <summary>Longest escaped body put in a mail link; mail apps and the system's opener refuse far longer
    /// links. The file keeps everything; the body keeps the newest whole lines that fit.</summary>
    public const int MAX_MAIL_BODY_LENGTH = 16000;

    private const char NEWLINE = '\n';
    private static readonly UTF8Encoding utf8NoBom = new(false);
    private static ulong loadedEntries;

    public eLogType type;
    public eContext context = eContext.LIVE;
    public PhantomLogger? logger;
    public LogQuietLogger? quietLogger;
    private List<LogOccurredEventArgs> history = new();

    /// <summary>The mail sender's server and account; empty unless configured.</summary>
    public SmartLogMailSettings mailSettings = new();
    /// <summary>Where the log files go; the persistent data folder unless set.</summary>
    public string? folder;
    public Func<DateTime> clock = () => DateTime.Now;
    public Action<string> openLink = zLink => PlatformServices.App.OpenUrl(zLink);

    public SmartLogOutputContext(eLogType zType) => type = zType;

    public ReadOnlyCollection<LogOccurredEventArgs> History => history.AsReadOnly();

    public string NoChoiceFileSavePath
        => (folder ?? PlatformServices.PersistentDataPath) + "/" + FILE_PREFIX + clock().Ticks.ToString(CultureInfo.InvariantCulture) + FILE_EXTENSION;

    public void GetHistoryFromLogger()
    {
        var world = EngineWorld.Current;
        if (world == null || world.IsQuitting) return;
        switch (type)
        {
            case eLogType.FILE_LOG:
                if (quietLogger == null || !quietLogger.IsAlive) quietLogger = world.FindFirst<LogQuietLogger>();
                if (quietLogger != null) history = new List<LogOccurredEventArgs>(LogQuietLogger.History);
                break;
            case eLogType.DEBUG_LOG:
                if (logger == null || !logger.IsAlive) logger = world.FindFirst<PhantomLogger>();
                if (logger != null) history = new List<LogOccurredEventArgs>(logger.History);
                break;
        }
    }

    public void Live()
    {
        context = eContext.LIVE;
        GetHistoryFromLogger();
    }

    public void Update()
    {
        if (context == eContext.LIVE) GetHistoryFromLogger();
    }

    public string Save() => SaveLog();

    public void ClearHistory() => history.Clear();

    private string SaveLog()
    {
        string path = NoChoiceFileSavePath;
        if (path.Length == 0) return path;
        WriteLog(path);
        return path;
    }

    private void WriteLog(string zPath)
    {
        using var stream = OpenOwnerOnly(zPath);
        using var writer = new StreamWriter(stream, utf8NoBom) { NewLine = "\n" };
        foreach (var entry in history) WriteRecord(writer, entry);
    }

    private static void WriteRecord(TextWriter zWriter, LogOccurredEventArgs zEntry)
    {
        WriteItem(zWriter, LOG);
        WriteItem(zWriter, zEntry.LogString);
        WriteItem(zWriter, LOGTYPE);
        WriteItem(zWriter, zEntry.LogType.ToString());
        WriteItem(zWriter, CALLSTACK);
        WriteItem(zWriter, zEntry.StackTrace);
        WriteItem(zWriter, ENDCALLSTACK);
        WriteItem(zWriter, FRAME);
        WriteItem(zWriter, zEntry.Frame.ToString(CultureInfo.InvariantCulture));
        WriteItem(zWriter, ENDFRAME);
    }

    private static void WriteItem(TextWriter zWriter, string zText)
    {
        zWriter.Write(zText);
        zWriter.Write(NEWLINE);
    }

    private static FileStream OpenOwnerOnly(string zPath)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var stream = new FileStream(zPath, options);
        // A file that existed before keeps its old mode; tighten it too.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(zPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return stream;
    }

    /// <summary>Writes the history to a new file and opens the mail app with it as the body.</summary>
    public void Email()
    {
        string subject = SUBJECT_PREFIX + clock().ToString(CultureInfo.CurrentCulture);
        string path = NoChoiceFileSavePath;
        WriteLog(path);
        string body = EscapeBody(File.ReadAllText(path, utf8NoBom));
        EngineLog.Log("Body: " + body);
        openLink(BuildMailLink(subject, body));
    }

    public static string BuildMailLink(string zSubject, string zEscapedBody) => "mailto:?subject=" + WebUtility.UrlEncode(zSubject) + "&body=" + zEscapedBody;

    /// <summary>Form-escapes the text; past the cap it keeps the newest whole lines that fit.</summary>
    public static string EscapeBody(string zText, int zMaxLength = MAX_MAIL_BODY_LENGTH)
    {
        string whole = WebUtility.UrlEncode(zText);
        if (whole.Length <= zMaxLength) return whole;
        var lines = zText.Split(NEWLINE);
        var kept = new List<string>();
        int length = 0;
        for (int i = lines.Length - 1; i >= 0; i--)
        {
            string escaped = WebUtility.UrlEncode(i < lines.Length - 1 ? lines[i] + NEWLINE : lines[i]);
            if (length + escaped.Length > zMaxLength) break;
            kept.Add(escaped);
            length += escaped.Length;
        }
        kept.Reverse();
        return string.Concat(kept);
    }

    /// <summary>Reads a log file written by <see cref="Save"/> back into the history.</summary>
    public void Load(string zPath)
    {
        context = eContext.LOADED;
        if (string.IsNullOrEmpty(zPath)) return;
        history = Parse(File.ReadAllText(zPath, utf8NoBom));
    }

    public static List<LogOccurredEventArgs> Parse(string zText)
    {
        var entries = new List<LogOccurredEventArgs>();
        // Records follow each other, each closed by its end-of-frame line.
        int start = 0;
        while (start < zText.Length)
        {
            int next = zText.IndexOf("\n" + ENDFRAME + "\n", start, StringComparison.Ordinal);
            if (next < 0) break;
            int end = next + ENDFRAME.Length + 2;
            var entry = ParseRecord(zText[start..end]);
            if (entry != null) entries.Add(entry);
            start = end;
        }
        return entries;
    }

    private static LogOccurredEventArgs? ParseRecord(string zRecord)
    {
        string? log = Between(zRecord, LOG, LOGTYPE);
        string? typeName = Between(zRecord, LOGTYPE, CALLSTACK);
        string? stack = Between(zRecord, CALLSTACK, ENDCALLSTACK);
        string? frameText = Between(zRecord, FRAME, ENDFRAME);
        if (log == null || typeName == null || stack == null || frameText == null) return null;
        if (!Enum.TryParse<LogType>(typeName, false, out var logType)) logType = LogType.Log;
        ulong.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out var frame);
        return new LogOccurredEventArgs(log, stack, logType, ++loadedEntries, frame);
    }

    // A marker sits on a line of its own; the field is every line between the two markers.
    private static string? Between(string zRecord, string zStart, string zEnd)
    {
        int s = zRecord.IndexOf(zStart + "\n", StringComparison.Ordinal);
        if (s < 0) return null;
        s += zStart.Length + 1;
        int e = zRecord.IndexOf("\n" + zEnd + "\n", s - 1, StringComparison.Ordinal);
        if (e < 0) return null;
        return e < s ? "" : zRecord[s..e];
    }

    /// <summary>Sends one mail with the log file attached over SMTP with TLS, checked by the platform's certificate
    /// validation. Nothing in the app calls it; it refuses to run without a configured server and account.</summary>
    public void Email2(string zSubject, string zBody, string zFile)
    {
        var settings = mailSettings;
        if (!settings.IsConfigured) throw new InvalidOperationException("The debug log mail sender has no server or account configured");
        using var client = new SmtpClient(settings.Host, settings.Port)
        {
            DeliveryMethod = SmtpDeliveryMethod.Network,
            UseDefaultCredentials = false,
            Credentials = new NetworkCredential(settings.AccountName, settings.AccountPassword),
            EnableSsl = settings.EnableSsl,
            Timeout = settings.TimeoutMs,
        };
        using var message = new MailMessage(settings.AccountName, settings.AccountName, zSubject, zBody);
        message.Attachments.Add(new Attachment(zFile));
        client.Send(message);
    }
}
