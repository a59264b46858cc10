namespace Broodkeeper.Art;

/// <summary>The bones of a spider that other things can ride on.</summary>
public enum SpiderBone
{
    Thorax,
    Abdomen,
    LeftJaw,
    RightJaw,
}
