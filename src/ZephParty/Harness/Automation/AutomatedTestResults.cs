/*
 * Stamps the records of one run and sends each as JSON. StartTest comes first, because it sets the
 * UID and base name that the later records and the storage folder reuse; AddTestResult then stamps
 * each sub-result and EndTest closes the run. They all pass through ConvertResultsToJson and
 * SendResults, which raises ResultsSent and then calls the telemetry worker if there is one.
 * StoreResults writes a record to disk instead, and the sending methods do not call it.
 */
using System.Globalization;
using ZephParty.Engine.Platform;
using ZephParty.Shell.Devices;
using ZephParty.Telemetry;

namespace ZephParty.Harness.Automation;

/// <summary>One run of an automated test: its start record, the sub-results and its end record, each sent as it comes.</summary>
public class AutomatedTestResults
{
    public string testUID = "";
    public string testDateName = "";
    public string testBaseName = "";
    /// <summary>
    /// Counts records sent, the start record included, so it is not a plain count of sub-tests.
    /// </summary>
    public int numTestsRun;

    public static string AutomatedTestJSONFilePath => PlatformServices.PersistentDataPath + "/AutomatedTest-";

    public void StartTest(string zName, eAutomatedTestType zContext)
    {
        testUID = GetDateTimeInSeconds();
        testDateName = GetDateTimeAsString();
        testBaseName = zName + "-" + testDateName;
        var device = PlatformServices.Device;
        var record = new AutomatedTestStartResults
        {
            name = "Start-" + GetNowTime(),
            testUID = testUID,
            context = zContext,
            timeStart = testUID,
            deviceId = DeviceUIDUtil.DeviceUID,
            deviceModel = device.DeviceModel,
            deviceOS = device.OperatingSystem,
            deviceDpi = device.Dpi,
            deviceScreenWidthPixels = device.ScreenWidth,
            deviceScreenHeightPixels = device.ScreenHeight,
            deviceScreenDiagonalSize = device.Dpi > 0f ? MathF.Sqrt(device.ScreenWidth * (float)device.ScreenWidth + device.ScreenHeight * (float)device.ScreenHeight) / device.Dpi : 0f,
            deviceMemory = device.SystemMemorySize,
            deviceGraphicsMemory = 0,
            deviceGraphicsInfo = "software_renderer",
        };
        numTestsRun++;
        SendResults(ConvertResultsToJson(record));
    }

    public void EndTest()
    {
        // The count is copied before the increment below, so the end record leaves itself out: a
        // start record and two sub-results give 3.
        var record = new AutomatedTestEndResults { name = "End-" + GetNowTime(), testUID = testUID, timeEnd = GetDateTimeInSeconds(), numTestsRun = numTestsRun };
        numTestsRun++;
        SendResults(ConvertResultsToJson(record));
    }

    public void AddTestResult(AutomatedTestSubResult zSub)
    {
        zSub.testUID = testUID;
        // Changes the caller's object: "ScreenTest_A" sent at 14:05:09 becomes
        // "ScreenTest_A-140509", and sending the same object again would add a second suffix.
        zSub.name = zSub.name + "-" + GetNowTime();
        numTestsRun++;
        SendResults(ConvertResultsToJson(zSub));
    }

    /// <summary>
    /// Sends the record as it stands, so the caller must have set testUID and name.
    /// </summary>
    public void ManageResults(AutomatedTestResultsBase zRecord)
    {
        numTestsRun++;
        SendResults(ConvertResultsToJson(zRecord));
    }

    public string ConvertResultsToJson(AutomatedTestResultsBase zRecord) => AutomatedTestResultsJson.Write(zRecord);

    /// <summary>Hands the record to telemetry, which sends it only through its usual consent gate.</summary>
    public void SendResults(string zJson)
    {
        // Listeners run first and get the record even when there is no telemetry worker.
        ResultsSent?.Invoke(zJson);
        TelemetryWorker.Instance?.SendAutomationTestResultEvent(zJson, zJson);
    }

    /// <summary>Every record handed to telemetry, for the debug tools and tests.</summary>
    public static event Action<string>? ResultsSent;

    public void StoreResults(AutomatedTestResultsBase zRecord, string zJson)
    {
        // testBaseName is empty until StartTest has run, so the folder is particular to a run only
        // after that.
        var folder = AutomatedTestJSONFilePath + testBaseName;
        MakeSureDirectoryExists(folder);
        // Overwrites a file of the same name; names that end in the time of day differ only from
        // one second to the next.
        File.WriteAllText(Path.Combine(folder, zRecord.name + ".json"), zJson);
    }

    public void MakeSureDirectoryExists(string zFolder) => Directory.CreateDirectory(zFolder);

    /// <summary>
    /// Local time with its fraction of a second; the invariant culture keeps the decimal separator
    /// a point on every device.
    /// </summary>
    public static string GetDateTimeInSeconds()
        => (DateTime.Now - new DateTime(2000, 1, 1, 0, 0, 0)).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    public static string GetNowTime() => DateTime.Now.ToString("HHmmss", CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives text such as 05MAR2001_140509. The month name follows the game's current culture, or
    /// the invariant one when no localisation manager exists.
    /// </summary>
    public static string GetDateTimeAsString()
    {
        var culture = Core.Localisation.LocalisationManager.Instance?.CurrentCultureInfo ?? CultureInfo.InvariantCulture;
        return DateTime.Now.ToString("ddMMMyyyy", culture).ToUpper(culture) + "_" + GetNowTime();
    }
}
