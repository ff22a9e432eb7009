/*
 * Wraps the list of question rows for reading; a list passed in is kept, not copied.
 */
namespace ZephParty.PassPlay;

public class PassPlayQuestionDataRoot
{
    private readonly List<PassPlayQuestionData> questions;

    public PassPlayQuestionDataRoot() => questions = new();

    public PassPlayQuestionDataRoot(List<PassPlayQuestionData> zQuestions) => questions = zQuestions;

    public IReadOnlyList<PassPlayQuestionData> Questions => questions;
}
