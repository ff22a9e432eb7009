/*
 * Checks where the cascade and landmark model paths come from, and what is logged when the cascade
 * file is missing. The settings table gives both paths, and a value found under an environment
 * variable's name replaces its own path only.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Platform;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceTrackingDataPathsTests
{
    private const string TABLE = "{\"cascadePath\":\"/table/cascade.xml\",\"landmarkModelPath\":\"/table/model.dat\"}";

    [Theory]
    [InlineData(null, null, "/table/cascade.xml", "/table/model.dat")]
    [InlineData("", "", "/table/cascade.xml", "/table/model.dat")]
    [InlineData("/opt/cv/cascade.xml", null, "/opt/cv/cascade.xml", "/table/model.dat")]
    [InlineData(null, "/opt/dl/model.dat", "/table/cascade.xml", "/opt/dl/model.dat")]
    [InlineData("/opt/cv/cascade.xml", "/opt/dl/model.dat", "/opt/cv/cascade.xml", "/opt/dl/model.dat")]
    public void AnEnvironmentSettingGivesEachDataFilePathInPlaceOfTheTables(string? zCascade, string? zModel, string zExpectedCascade, string zExpectedModel)
    {
        // The lookup is passed in as a function, so the cases need no change to the real process
        // environment.
        var settings = FaceTrackingSettings.Parse(TABLE).WithPathsFromEnvironment(zName => zName switch
        {
            FaceTrackingDataPaths.CASCADE_ENVIRONMENT_VARIABLE => zCascade,
            FaceTrackingDataPaths.LANDMARK_MODEL_ENVIRONMENT_VARIABLE => zModel,
            _ => null,
        });
        Assert.Equal((zExpectedCascade, zExpectedModel), (settings.cascadePath, settings.landmarkModelPath));
    }

    [Fact]
    public void AMissingCascadeSaysWhichSettingGivesItsPath()
    {
        var warnings = new List<string>();
        void Listen(string zMessage, string zStack, LogType zType)
        {
            // The log event is static, so messages from other threads can arrive here too; hence
            // the lock, and a search for the matching warning instead of a count.
            if (zType == LogType.Warning) lock (warnings) warnings.Add(zMessage);
        }
        EngineLog.MessageReceived += Listen;
        try
        {
            Assert.Null(FaceLandmarkDetector.LoadCascade("/nonexistent/cascade.xml"));
        }
        finally
        {
            // Without this the static event would keep calling the listener after the test.
            EngineLog.MessageReceived -= Listen;
        }
        lock (warnings)
            Assert.Contains(warnings, zW => zW.Contains("/nonexistent/cascade.xml") && zW.Contains("set " + FaceTrackingDataPaths.CASCADE_ENVIRONMENT_VARIABLE));
    }
}
