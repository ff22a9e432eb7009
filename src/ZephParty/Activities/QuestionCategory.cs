using ZephParty.Party.Messages;

namespace ZephParty.Activities;

/// <summary>One category offered for choosing: the text on its door, its kind and its door number (from 1).</summary>
public sealed class QuestionCategory
{
    public string Name;
    public QuestionManager.CategorySelectType CategoryType;
    public int DoorNumber = -1;

    public QuestionCategory(string zName, QuestionManager.CategorySelectType zCategoryType, int zDoorNumber)
    {
        Name = zName;
        CategoryType = zCategoryType;
        DoorNumber = zDoorNumber;
    }
}
