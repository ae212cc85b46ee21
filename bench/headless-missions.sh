#!/usr/bin/env bash
# Every mission played by the demo with no window, at frames of 1/60 s, ROUNDS times (missions
# interleaved, so a busy machine slows all of them alike). Prints per mission the medians of the
# frame loop's speed against real time (1/60 s over the mean frame), the start-up until the first
# frame is done, and what the run spends after its last frame.
# Usage: bench/headless-missions.sh [ROUNDS] [MISSION...]    e.g. bench/headless-missions.sh 3 Level9
# GAME=path/to/Sitework measures that build instead of building this tree.
set -euo pipefail
rounds=${1:-3}
shift || true
cd "$(dirname "$0")/.."
game=${GAME:-}
if [[ -z $game ]]; then
  dotnet build -c Release src/Sitework.Desktop >/dev/null
  game=$PWD/src/Sitework.Desktop/bin/Release/net10.0/Sitework
fi

# The store entries each mission starts from, as the demo tests give them.
cases=(
  "Level1 part1|Level1|playLevel1=yes"
  "Level1 part2|Level1|Level1Part1=done"
  "Level2 part1|Level2|playLevel2=yes"
  "Level2 part2|Level2|Level1Part2=done"
  "Level3|Level3|"
  "Level4|Level4|"
  "Level5|Level5|"
  "Level6|Level6|unlockLevel=6 already_level_unlocked=6"
  "Level7|Level7|already_level_unlocked=6 unlockLevel=6"
  "Level8|Level8|"
  "Level9|Level9|"
  "Level10|Level10|already_level_unlocked=9 unlockLevel=9"
  "Level11|Level11|"
  "Level12|Level12|unlockLevel=12 already_level_unlocked=11"
  "Level13|Level13|already_level_unlocked=12 unlockLevel=13"
  "Level14|Level14|"
  "Level15|Level15|"
)

data=$(mktemp -d)
results=$data/results
trap 'rm -rf "$data"' EXIT

for ((round = 1; round <= rounds; round++)); do
  for entry in "${cases[@]}"; do
    IFS='|' read -r name scene prefs <<<"$entry"
    if (($# > 0)) && [[ ! " $* " =~ " $scene " ]]; then continue; fi
    args=(--headless --scene "$scene" --autoplay --bench --data-dir "$data/store-$round-${name// /-}")
    for pref in $prefs; do args+=(--pref "$pref"); done
    start=$(date +%s.%N)
    out=$("$game" "${args[@]}" 2>&1) || { echo "$name: the demo did not finish" >&2; continue; }
    end=$(date +%s.%N)
    awk -v name="$name" -v wall="$(echo "$end - $start" | bc)" '
      /^bench: [0-9]+ frames/ { frames = $4; sub(/\(/, "", frames) }
      /^bench: first frame done/ { first = $5 }
      /^bench: frame ms:/ { mean = $5; sub(/,/, "", mean) }
      END { loop = frames * mean / 1000; printf "%s|%.0f|%.3f|%.3f|%.2f\n", name, (1000 / 60) / mean, mean, first, wall - first - loop }
    ' <<<"$out" >>"$results"
  done
done

printf '%-14s %9s %12s %10s %9s   (medians of %d rounds)\n' mission "x real" "mean frame" "start-up" "exit" "$rounds"
awk -F'|' '
  function median(list,   n, parts, i, j, t) {
    n = split(list, parts, " ")
    for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (parts[j] + 0 < parts[i] + 0) { t = parts[i]; parts[i] = parts[j]; parts[j] = t }
    return parts[int((n + 1) / 2)]
  }
  !($1 in seen) { seen[$1] = 1; order[++count] = $1 }
  { ratio[$1] = ratio[$1] " " $2; mean[$1] = mean[$1] " " $3; first[$1] = first[$1] " " $4; tail[$1] = tail[$1] " " $5 }
  END {
    for (i = 1; i <= count; i++) {
      m = order[i]
      printf "%-14s %8sx %9s ms %8s s %7s s   (x real: %s)\n", m, median(ratio[m]), median(mean[m]), median(first[m]), median(tail[m]), substr(ratio[m], 2)
    }
  }
' "$results"
