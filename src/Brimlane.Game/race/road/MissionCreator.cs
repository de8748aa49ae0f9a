/// <summary>The trigger at the end of a road piece, which asks for the next piece when the bike has passed.</summary>
public class MissionCreator : BikeTrigger
{
    bool isCreated;

    protected override void OnEnable() => isCreated = false;

    protected override void OnTriggerExit(TriggerContact contact)
    {
        if (!isCreated && IsBike(contact))
        {
            isCreated = true;
            MissionInfoManager.Singleton.CreateMapAndCarsDelay(1);
        }
    }
}
