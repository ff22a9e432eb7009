/*
 * Pairs a question id with its burn number, both freely writable.
 */
namespace ZephParty.PassPlay;

public class PassPlayQuestionBurnIdPair
{
    public string questionId = "";
    public int burn;
}
