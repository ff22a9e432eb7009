/*
 * Names content transfer kinds; NotSet is 0, hence the default value.
 */
namespace ZephParty.Party.Messages;

public enum eContentTransferType
{
    NotSet = 0,
    QuestionData = 1,
    ImageData = 2,
    ImageRelay = 3,
    AcknowledgeComplete = 4,
    TrafficTest = 5,
}
