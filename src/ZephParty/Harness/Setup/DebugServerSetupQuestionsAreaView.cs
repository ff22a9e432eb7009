/*
 * Keeps one row per question of the set-up. SetupQuestionView rebuilds the whole list: it destroys
 * the old rows, creates new ones in question order and then places them. Between rebuilds,
 * SetQuestionType and SetQuestionSpecialType update the labels of a row found by its question id.
 */
using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Setup;

/// <summary>The question rows: clones of a hidden template laid out top to bottom in the container.</summary>
public class DebugServerSetupQuestionsAreaView : Component
{
    public SceneObject? questionButtonContainerPrefab;
    public SceneObject? questionContainer;
    public float rowHeight = 200f;

    /// <summary>
    /// Null until Awake, Initialise or the first read of Questions creates it; ClearView,
    /// CreateButtons and HandleTableRepositioning need it to exist.
    /// </summary>
    private List<DebugServerSetupQuestionButtonContainer>? questions;

    public IReadOnlyList<DebugServerSetupQuestionButtonContainer> Questions => questions ??= new();

    protected override void Awake()
    {
        base.Awake();
        Initialise();
    }

    public void Initialise() => questions ??= new();

    public void SetupQuestionView(List<DebugConsoleConnectivityQuestionSetupViewConfig> zQuestions, DebugServerSetupAreaView zSetupView)
    {
        // The view may be filled before its Awake has run, so the list is made here too.
        Initialise();
        ClearView();
        // The template is only a pattern to clone and must not show as a row itself.
        questionButtonContainerPrefab?.SetActive(false);
        CreateButtons(zQuestions, zSetupView);
        HandleTableRepositioning();
    }

    public void ClearView()
    {
        foreach (var row in questions!) row.SceneObject.DestroyImmediate();
        questions.Clear();
    }

    public void CreateButtons(List<DebugConsoleConnectivityQuestionSetupViewConfig> zQuestions, DebugServerSetupAreaView zSetupView)
    {
        // Counts the rows from 1, for both the shown number and the object name.
        int number = 1;
        foreach (var question in zQuestions)
        {
            DebugServerSetupQuestionButtonContainer? row;
            if (questionButtonContainerPrefab != null)
            {
                var clone = questionButtonContainerPrefab.Clone(questionContainer ?? SceneObject, questionButtonContainerPrefab.Name + number);
                // The template was hidden before cloning, so each clone is switched on explicitly.
                clone.SetActive(true);
                row = clone.GetComponent<DebugServerSetupQuestionButtonContainer>();
            }
            else row = new SceneObject("Question" + number, SceneObject.World).AddComponent<DebugServerSetupQuestionButtonContainer>();
            // Skipping here leaves number as it is, so the rows that are added stay numbered
            // without gaps.
            if (row == null) continue;
            row.setupView = zSetupView;
            row.questionId = question.QuestionId;
            row.SetNumber(number);
            row.SetQuestionType(question.QuestionType);
            row.SetSpecialType(question.SpecialExtraType);
            questions!.Add(row);
            number++;
        }
    }

    /// <summary>Rows stack downwards from the container's origin.</summary>
    public void HandleTableRepositioning()
    {
        // With a rowHeight of 170 the first three rows sit at 0, -170 and -340.
        for (int i = 0; i < questions!.Count; i++)
            questions[i].Transform.LocalPosition = new Vector3(0f, -i * rowHeight, 0f);
    }

    public void SetQuestionType(int zQuestionId, eStandalonePartyQuestionType zType)
    {
        // Changes the label only; an id that no row has changes nothing.
        foreach (var row in Questions) if (row.questionId == zQuestionId) row.SetQuestionType(zType);
    }

    public void SetQuestionSpecialType(int zQuestionId, eStandalonePartyQuestionSpecialExtraType zType)
    {
        foreach (var row in Questions) if (row.questionId == zQuestionId) row.SetSpecialType(zType);
    }
}
