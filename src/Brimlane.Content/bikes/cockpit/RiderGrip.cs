namespace Brimlane.Content;

/// <summary>Hides an arm while a crash carries the camera off, or the rider would see it left on the bars.</summary>
sealed class RiderGrip(params SceneObject[] limbs) : Behaviour
{
    bool isHolding = true;

    protected override void LateUpdate()
    {
        var isInSaddle = Camera.Main?.Transform.Parent is null;
        if (isInSaddle == isHolding)
        {
            return;
        }

        isHolding = isInSaddle;
        foreach (var limb in limbs)
        {
            limb.SetActive(isHolding);
        }
    }
}
