namespace Zeltar;

/// <summary>The prop that marked passengers carry during a collect event.</summary>
public class SO_ActivityManObj
{
    public ActivityManObjData data = new();
}

/// <summary>A prop and its pose on the passenger; the rotation is in degrees.</summary>
public class ActivityManObjData
{
    public Template? activityObj;
    public Vector3 localPosition;
    public Vector3 localRotation;
    public Vector3 localScale = Vector3.One;
}
