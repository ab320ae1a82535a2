#!/usr/bin/env python3
"""Benches this working copy against another built one, such as main, in one run.

Both play only the busiest level, so that the other copy's bench measures the same thing as ours even where it lacks our
options. The runs alternate, several rounds, and each figure is given as min and median, with the ratio of the medians.

    python3 tools/playtest/bench/side_by_side.py OTHER_COPY [--rounds 5]

Each copy must be built in Release (dotnet build Glimhop.slnx -c Release).
"""
import argparse
import os
import shutil
import statistics
import subprocess
import sys
import tempfile

LEVEL = "caves_3"
PLAYTEST = os.path.join("artifacts", "bin", "Glimhop.Playtest", "release", "Glimhop.Playtest.dll")
COMPARED = ["frame_ms_p50", "frame_ms_p99", "bytes_per_frame", "speed_x", "pause_frame_ms_p50", "map_frame_ms_p50"]
GOALS = {"frame_ms_p50": "<= 0.6", "frame_ms_p99": "<= 0.8", "bytes_per_frame": "<= 1", "speed_x": ">= 1.4"}


def stage(root, into):
    """A copy of the working copy whose routes name only the busiest level; the build is shared, the bake copied."""
    os.makedirs(os.path.join(into, "artifacts"))
    shutil.copy(os.path.join(root, "Glimhop.slnx"), into)
    shutil.copytree(os.path.join(root, "artifacts", "bin"), os.path.join(into, "artifacts", "bin"), symlinks=True)
    shutil.copytree(os.path.join(root, "artifacts", "bake"), os.path.join(into, "artifacts", "bake"), symlinks=True)
    shutil.copytree(os.path.join(root, "content"), os.path.join(into, "content"))
    levels = os.path.join(into, "content", "levels")
    for name in os.listdir(levels):
        if name.endswith(".routes") and name != LEVEL + ".routes":
            os.remove(os.path.join(levels, name))

    # Baked once here, so that no round pays for it.
    bake = os.path.join(into, "artifacts", "bin", "Glimhop.Bake", "release", "Glimhop.Bake.dll")
    subprocess.run(["dotnet", bake, into, os.path.join(into, "artifacts", "bake")], check=True, capture_output=True)
    return into


def bench(root):
    # Compiled in full at the first call, as the published game is, whether or not the other copy's playtest says so.
    steady = dict(os.environ, DOTNET_TieredCompilation="0")
    done = subprocess.run(["dotnet", os.path.join(root, PLAYTEST), "bench", "--rounds", "12"],
                          capture_output=True, text=True, env=steady)
    if done.returncode != 0:
        sys.exit(f"The bench in {root} failed:\n{done.stdout}{done.stderr}")
    figures = {}
    for line in done.stdout.splitlines():
        name, _, value = line.partition(": ")
        try:
            figures[name] = float(value.split()[0])
        except (ValueError, IndexError):
            pass
    return figures


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("other")
    parser.add_argument("--rounds", type=int, default=5)
    args = parser.parse_args()
    here = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", "..", ".."))

    with tempfile.TemporaryDirectory() as scratch:
        copies = {"this": stage(here, os.path.join(scratch, "this")),
                  "other": stage(os.path.abspath(args.other), os.path.join(scratch, "other"))}
        runs = {"this": [], "other": []}
        for round_ in range(args.rounds):
            order = ["other", "this"] if round_ % 2 == 0 else ["this", "other"]
            for name in order:
                runs[name].append(bench(copies[name]))
            print(f"round {round_ + 1} of {args.rounds} done", file=sys.stderr)

    print(f"{'figure':22} {'this min':>9} {'this med':>9} {'other min':>9} {'other med':>9} {'ratio':>7}  goal")
    for figure in COMPARED:
        mine = [run[figure] for run in runs["this"] if figure in run]
        theirs = [run[figure] for run in runs["other"] if figure in run]
        if not mine:
            continue
        row = f"{figure:22} {min(mine):9.3f} {statistics.median(mine):9.3f}"
        if theirs:
            ratio = statistics.median(mine) / statistics.median(theirs)
            row += f" {min(theirs):9.3f} {statistics.median(theirs):9.3f} {ratio:7.2f}  {GOALS.get(figure, '')}"
        print(row)


if __name__ == "__main__":
    main()
