/*
 * Builds a proposed link in two steps: the first answer, then a second that may be null.
 */
namespace ZephParty.Activities;

public interface IWritableLinkingScreenProposedLinkState
{
    void CreateLinkState(int zFirstAnswer);

    void SetSecondAnswerId(int? zSecondAnswer);
}
