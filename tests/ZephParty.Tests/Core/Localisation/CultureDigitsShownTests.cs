/*
 * Sets a language and region on a LocalisationManager in a headless world, then reads back what a
 * count label, a slotted label, a two-part measurement and the door picture paths show. Expected
 * digits are computed from the culture's zero character, so the same steps serve both rows. The
 * manager has its language before the views are built and filled. Dispose quits the world first
 * and then disposes the snapshot of the platform services, which the test changes.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Sort;
using ZephParty.Core.Localisation;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Link.Screens;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>Numbers a player reads are written in the culture's digits: Arabic ones in Arabic, Latin ones in English.</summary>
public sealed class CultureDigitsShownTests : IDisposable
{
    /// <summary>
    /// Declared before the host because field initialisers run in order: the snapshot exists before
    /// the host is made and before the test replaces PlatformServices.Resources.
    /// </summary>
    private readonly PlatformServicesSnapshot services = new();
    private readonly HeadlessHost host = new(null, 0.05f);

    public void Dispose()
    {
        host.World.Quit();
        services.Dispose();
    }

    [Theory]
    [InlineData("ar", "SA", "\u0660")]
    [InlineData("en", "GB", "0")]
    public void CountsAndValuesUseTheCulturesDigits(string zLanguage, string zRegion, string zZero)
    {
        PlatformServices.Resources = FolderPackagedResources.NextToProgram();
        StateManager.Instance = new SceneObject("State", host.World).AddComponent<StateManager>();
        var manager = new SceneObject("Localisation", host.World).AddComponent<LocalisationManager>();
        manager.SetLanguage(zLanguage, zRegion);
        host.Step();
        // Decimal digits of a script have consecutive code points, so zero + n is digit n: U+0660
        // + 3 is U+0663.
        char zero = zZero[0];
        // char.IsDigit accepts the decimal digits of every script, so digits of the wrong culture
        // stay in and fail the comparison, while words and separators drop out.
        string Digits(string zText) => new(zText.Where(char.IsDigit).ToArray());

        var choose = LinkViewsBuilder.BuildChooseZolt(new SceneObject("Screens", host.World), new ShellLayout(3641f));
        choose.SetNumZolts(12);
        Assert.Equal(new string(new[] { (char)(zero + 1), (char)(zero + 2) }), Digits(choose.numZoltLabel.mobile!.Text));

        var label = new SceneObject("Counter", host.World).AddComponent<Label>();
        var slotted = (SlottedDynamicLocalisedLabel)label.SceneObject.AddComponent(new SlottedDynamicLocalisedLabel { initialStringId = "SortingRemainingAnswers" });
        host.Step();
        new SceneObject("Sorting", host.World).AddComponent(new SortingScreenCounterView { remainingLabel = slotted });
        host.World.FindFirst<SortingScreenCounterView>()!.Refresh(3);
        Assert.Equal(((char)(zero + 3)).ToString(), Digits(label.Text));

        var major = new SceneObject("Major", host.World).AddComponent<Label>();
        var decimals = new SceneObject("Decimals", host.World).AddComponent<Label>();
        var measurement = new SceneObject("Value", host.World).AddComponent(new GuesstimateScreenMeasurementView { majorDigitsLabel = major, decimalsLabel = decimals });
        ((GuesstimateScreenMeasurementView)measurement).Display(42.5f, 1);
        // The value is spread over two labels; joining them and dropping the separator turns 42.5
        // into the digits 4, 2, 5, whichever label holds the separator.
        Assert.Equal(new string(new[] { (char)(zero + 4), (char)(zero + 2), (char)(zero + 5) }), Digits(major.Text + decimals.Text));

        // The door numbers are part of the door pictures: each culture's digits have their own set.
        for (int door = CategoryDoorImageDisplay.FIRST_DOOR_NUMBER; door <= CategoryDoorImageDisplay.LAST_DOOR_NUMBER; door++)
        {
            // For Latin digits door 1 must start with "Doors/door_01"; for Arabic only the prefix
            // is compared, and the file check below covers the rest of the name.
            string path = CategoryDoorImageDisplay.GetPathForDoorBaseImage(door);
            Assert.StartsWith(zero == '0' ? "Doors/door_" + door.ToString("00") : "Doors/door_ar_", path);
            Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "ControlledImages", path + ".png")), path);
        }
    }
}
