/*
 * Signature of a handler that takes no arguments and returns nothing, used for the editor's quit
 * notification.
 */
namespace ZephParty.Core.Logging;

public delegate void OnEditorQuitDelegate();
