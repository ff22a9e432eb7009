/*
 * Opening record of a run, which AutomatedTestResults.StartTest fills with the test type, start
 * time and device details.
 */
namespace ZephParty.Harness.Automation;

public class AutomatedTestStartResults : AutomatedTestResultsBase
{
    public eAutomatedTestType context;
    public string timeStart = "";
    public string deviceId = "";
    public string deviceModel = "";
    public string deviceOS = "";
    public float deviceDpi;
    public int deviceScreenWidthPixels;
    public int deviceScreenHeightPixels;
    /// <summary>
    /// Pixel diagonal divided by dpi, or 0 when the dpi is not positive: 1920 by 1080 at 400 dpi
    /// gives about 5.5.
    /// </summary>
    public float deviceScreenDiagonalSize;
    public int deviceMemory;
    public int deviceGraphicsMemory;
    public string deviceGraphicsInfo = "";
}
