/*
 * Records physics callbacks on one object so that tests can compare them with an expected
 * sequence. The callbacks append raw reports through Add, and RunsAbout folds them when asked,
 * leaving the raw list as it is.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

/// <summary>Writes down every trigger and collision report its object receives, with the frame it came in.</summary>
internal sealed class PhysicsJournal : Component
{
    public List<PhysicsReport> Reports { get; } = [];
    public Vector3 LastCollisionNormal { get; private set; }

    protected internal override void OnTriggerEnter(Collider other) => Add("enter", other);
    protected internal override void OnTriggerStay(Collider other) => Add("stay", other);
    protected internal override void OnTriggerExit(Collider other) => Add("exit", other);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        // Each collision overwrites the normal, so it belongs to the latest one and is zero before
        // the first.
        Add("collide", collision.Collider);
        LastCollisionNormal = collision.Normal;
    }

    /// <summary>The reports about <paramref name="other"/>, runs of the same kind in consecutive frames folded into one.</summary>
    public List<ReportRun> RunsAbout(string other)
    {
        var runs = new List<ReportRun>();
        foreach (var report in Reports)
        {
            if (report.Other != other) continue;
            // Stays in frames 5, 6 and 7 become one run, 5 to 7; another in frame 9 starts a new
            // run, as does a second report within the same frame.
            if (runs.Count > 0 && runs[^1].Kind == report.Kind && runs[^1].Last + 1 == report.Frame)
                runs[^1] = runs[^1] with { Last = report.Frame };
            else
                runs.Add(new ReportRun(report.Kind, report.Frame, report.Frame));
        }
        return runs;
    }

    /// <summary>
    /// Stores the name, so objects sharing a name can't be told apart later.
    /// </summary>
    private void Add(string kind, Collider other) => Reports.Add(new PhysicsReport(kind, other.SceneObject.Name, Time.FrameCount));
}

internal readonly record struct PhysicsReport(string Kind, string Other, long Frame);

internal readonly record struct ReportRun(string Kind, long First, long Last);
