using ZephParty.Core.Localisation;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Category;

/// <summary>Shows a category door's picture or its glitter border by door number, from 1 to 10.</summary>
public class CategoryDoorImageDisplay : ControlledImageDisplay
{
    public const string PATH_TO_FOLDER_IN_CONTROLLED_IMAGES = "Doors";
    public const string BASE_IMAGE_NAME_PREFIX = "door_";
    // The same doors with their numbers in Arabic-Indic digits, for a culture that writes them.
    public const string ARABIC_INDIC_BASE_IMAGE_NAME_PREFIX = "door_ar_";
    public const string BORDER_IMAGE_NAME_PREFIX = "door_glitter_";
    public const int FIRST_DOOR_NUMBER = 1, LAST_DOOR_NUMBER = 10;

    public static bool IsValidDoorNumber(int zDoorNumber) => zDoorNumber >= FIRST_DOOR_NUMBER && zDoorNumber <= LAST_DOOR_NUMBER;

    public static string GetPathForDoorBaseImage(int zDoorNumber)
        => GetPath(LocalisationHelper.CultureDigits("0") == "\u0660" ? ARABIC_INDIC_BASE_IMAGE_NAME_PREFIX : BASE_IMAGE_NAME_PREFIX, zDoorNumber);

    public static string GetPathForDoorBorderImage(int zDoorNumber) => GetPath(BORDER_IMAGE_NAME_PREFIX, zDoorNumber);

    private static string GetPath(string zPrefix, int zDoorNumber)
        => PATH_TO_FOLDER_IN_CONTROLLED_IMAGES + "/" + zPrefix + zDoorNumber.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A number outside the doors shows nothing rather than a missing picture.</summary>
    public void DisplayDoorBase(int zDoorNumber)
    {
        if (IsValidDoorNumber(zDoorNumber)) DisplayImage(GetPathForDoorBaseImage(zDoorNumber));
        else DisplayNothing();
        ClearSourceMesh();
    }

    public void DisplayDoorBorder(int zDoorNumber)
    {
        DisplayImage(GetPathForDoorBorderImage(zDoorNumber));
        AssignSourceMeshForDoor(zDoorNumber);
    }

    /// <summary>The door's own outline, when the mesh library has one; otherwise the plain picture.</summary>
    public void AssignSourceMeshForDoor(int zDoorNumber)
    {
        var mesh = GuiMeshLibrary.Instance?.GetCategoryDoorMesh(zDoorNumber);
        if (mesh != null) AssignSourceMesh(mesh);
        else ClearSourceMesh();
    }
}
