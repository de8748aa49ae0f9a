namespace Brimlane.Engine;

// The hooks through which both the trigger's object and the body's hear of a contact.
public abstract partial class Behaviour
{
    protected virtual void OnTriggerEnter(TriggerContact contact) { }

    /// <summary>On every physics step of the contact, the first and the last included.</summary>
    protected virtual void OnTriggerStay(TriggerContact contact) { }

    /// <summary>Not called when the contact ends because either side is deactivated.</summary>
    protected virtual void OnTriggerExit(TriggerContact contact) { }

    internal void ReportTrigger(TriggerPhase phase, TriggerContact contact)
    {
        try
        {
            switch (phase)
            {
                case TriggerPhase.Enter:
                    OnTriggerEnter(contact);
                    break;
                case TriggerPhase.Stay:
                    OnTriggerStay(contact);
                    break;
                case TriggerPhase.Exit:
                    OnTriggerExit(contact);
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
