using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;

namespace ZephParty.Party.Messages;

/// <summary>The categories offered, in display order. The three tints are carried and not used by the phone.</summary>
[QuorindoNamespace]
public sealed class ServerCategorySelectChoices : JSONMessage
{
    public List<CategorySelectPair> CategoryChoices = new();
    public Color BackgroundTint = Color.Black;
    public Color PrimaryTint = Color.Black;
    public Color SecondaryTint = Color.Black;

    /// <summary>One offered category: its name, 0-based door index and kind.</summary>
    public sealed class CategorySelectPair : IPoolItem
    {
        public string DisplayText = "";
        public int DoorIndex = 0;
        public QuestionManager.CategorySelectType ChoiceType = QuestionManager.CategorySelectType.kInvalid;

        public void Reset()
        {
            DisplayText = "";
            DoorIndex = 0;
            ChoiceType = QuestionManager.CategorySelectType.kInvalid;
        }
    }

    public override void MessageReset()
    {
        CategorySelectMessages.ReturnAll(CategoryChoices);
        CategoryChoices ??= new();
        BackgroundTint = Color.Black;
        PrimaryTint = Color.Black;
        SecondaryTint = Color.Black;
    }

    public override bool GetIsValid() => CategoryChoices != null && CategoryChoices.Count > 0;
}
