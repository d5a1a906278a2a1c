/*
 * Moves a transform by distance covered over total distance: at speed 5 over a length of 10, one
 * second gives 0.5 and two seconds end it.
 */
namespace Quorvane.Core.Runtime.Process;

/// <summary>Carries a transform along a straight line at a given speed, rather than in a given time.</summary>
public class TranformInterpolateProcess : Process
{
    Transform? movetransform;
    Vector3 startPos;
    Vector3 endPos;
    float speed;
    float timer;
    float journeyLength;

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        (movetransform, startPos, endPos, this.speed) = (transform, startPosition, endPosition, speed);
        journeyLength = startPos.DistanceTo(endPos);
        // Only SetInfo rewinds the timer, so call it before each launch.
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        var distCovered = timer * speed;
        // A zero length gives 1, ending the process on its first update.
        var fracJourney = Portion(distCovered, journeyLength);
        movetransform?.Position = Vector3.Lerp(startPos, endPos, Maths.Clamp01(fracJourney));
        if (fracJourney >= 1)
            Terminate();
    }
}
