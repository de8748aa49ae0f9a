/// <summary>Marks whether an object of a page may be edited by hand.</summary>
public class RvUITag : Behaviour
{
    public bool editable = true;
}
