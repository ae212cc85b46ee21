#!/usr/bin/env bash
# The renderer against naive Raylib drawing of a scene of the same size: for each mission the
# demo plays it in the window with --bench, then ../shared/bench/naive-scene draws as many
# calls of as many triangles per call in a window of the same size; the two alternate for a
# few rounds. Both leave 30 warm-up frames out; the game's figures also leave out the frames in
# which a full-screen picture (its loading screen) hides the scene, which draw no scene at all. Prints per mission the game's and the naive mean
# and p99, the p99 ratio, and the game's allocated bytes per frame.
#
#   bench/scenes-vs-naive.sh [FRAMES] [ROUNDS] [MISSIONS...]    (needs a display: run under xvfb-run)
#
# Extra game options (for example "--msaa 4 --render-scale 0.75") come from $SITEWORK_OPTIONS;
# the builds go to $SITEWORK_BENCH_DIR (default: a folder in the system temp folder).
set -euo pipefail

frames=${1:-300}
rounds=${2:-2}
shift $(( $# < 2 ? $# : 2 ))
missions=("$@")
if [ ${#missions[@]} -eq 0 ]; then for n in $(seq 1 15); do missions+=("Level$n"); done; fi
size=1280x720

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
# Beside the repository; from a linked worktree, beside the main checkout it belongs to.
common_git=$(cd "$repo" && git rev-parse --path-format=absolute --git-common-dir 2>/dev/null || true)
main_checkout=$(if [ -n "$common_git" ]; then dirname "$common_git"; else echo "$repo"; fi)
naive_project=
for candidate in "$repo/../shared/bench/naive-scene" "$main_checkout/../shared/bench/naive-scene"; do
    if [ -f "$candidate/naive-scene.csproj" ]; then naive_project=$(cd "$candidate" && pwd); break; fi
done
if [ -z "$naive_project" ]; then
    echo "scenes-vs-naive: the naive anchor is missing: no naive-scene.csproj in ../shared/bench/naive-scene beside $repo or $main_checkout" >&2
    exit 1
fi
if [ -z "${DISPLAY:-}" ]; then
    echo "scenes-vs-naive: no display; run it as xvfb-run -a -s \"-screen 0 1920x1080x24\" $0" >&2
    exit 1
fi

work=${SITEWORK_BENCH_DIR:-${TMPDIR:-/tmp}/sitework-bench}
mkdir -p "$work"
echo "building the game and the naive anchor (Release) into $work ..." >&2
dotnet build -c Release "$repo/src/Sitework.Desktop" -o "$work/game" >"$work/build-game.log" 2>&1 \
    || { echo "scenes-vs-naive: the game did not build, see $work/build-game.log" >&2; exit 1; }
dotnet build -c Release "$naive_project" >"$work/build-naive.log" 2>&1 \
    || { echo "scenes-vs-naive: naive-scene did not build, see $work/build-naive.log" >&2; exit 1; }
naive_dll=$(find "${TMPDIR:-/tmp}/naive-scene/bin/Release" -name naive-scene.dll | head -n 1)
[ -n "$naive_dll" ] || { echo "scenes-vs-naive: naive-scene.dll not found after its build" >&2; exit 1; }

# field VALUE_NAME LINE: the number after "VALUE_NAME " in a bench line
field() { sed -n "s/.*$1 \([0-9.]*\).*/\1/p" <<<"$2" | head -n 1; }

printf '%-8s %7s %9s %9s %9s %10s %9s %9s %8s\n' mission calls tris/call game-mean game-p99 naive-mean naive-p99 p99-ratio B/frame
for mission in "${missions[@]}"; do
    game_mean=0 game_p99=0 naive_mean=0 naive_p99=0 calls=0 per_call=0 allocated=0
    for round in $(seq 1 "$rounds"); do
        # shellcheck disable=SC2086  # the extra options are meant to split into words
        # The naive anchor measures after 30 warm-up frames; the game's figures leave as many out.
        out=$(dotnet "$work/game/Sitework.dll" --scene "$mission" --pref "play$mission=yes" --autoplay --bench \
              --frames "$((frames + 30))" --bench-warm-up 30 --data-dir "$work/data" ${SITEWORK_OPTIONS:-} 2>/dev/null || true)
        frame_line=$(grep '^bench: frame ms:' <<<"$out" || true)
        calls_line=$(grep '^bench: scene draw calls per frame' <<<"$out" || true)
        tris_line=$(grep '^bench: scene triangles per frame' <<<"$out" || true)
        alloc_line=$(grep '^bench: allocated bytes per frame' <<<"$out" || true)
        if [ -z "$frame_line" ] || [ -z "$calls_line" ] || [ -z "$tris_line" ]; then
            echo "scenes-vs-naive: $mission printed no bench figures:" >&2
            echo "$out" | tail -n 5 >&2
            exit 1
        fi
        calls=$(printf '%.0f' "$(field mean "$calls_line")")
        per_call=$(awk -v t="$(field mean "$tris_line")" -v c="$calls" 'BEGIN { printf "%d", (c > 0 ? t / c : 0) }')
        game_mean=$(awk -v a="$game_mean" -v b="$(field mean "$frame_line")" 'BEGIN { print a + b }')
        game_p99=$(awk -v a="$game_p99" -v b="$(field p99 "$frame_line")" 'BEGIN { print a + b }')
        allocated=$(awk -v a="$allocated" -v b="$(field frame "$alloc_line")" 'BEGIN { print a + b }')

        naive_line=$(dotnet "$naive_dll" "$calls" "$per_call" "$frames" "$size" 2>/dev/null | grep '^naive ' || true)
        [ -n "$naive_line" ] || { echo "scenes-vs-naive: naive-scene printed nothing for $mission" >&2; exit 1; }
        naive_mean=$(awk -v a="$naive_mean" -v b="$(field mean "$naive_line")" 'BEGIN { print a + b }')
        naive_p99=$(awk -v a="$naive_p99" -v b="$(field p99 "$naive_line")" 'BEGIN { print a + b }')
    done
    awk -v m="$mission" -v c="$calls" -v t="$per_call" -v r="$rounds" -v gm="$game_mean" -v gp="$game_p99" -v nm="$naive_mean" -v np="$naive_p99" -v al="$allocated" \
        'BEGIN { printf "%-8s %7d %9d %9.2f %9.2f %10.2f %9.2f %9.2f %8.1f\n", m, c, t, gm / r, gp / r, nm / r, np / r, gp / np, al / r }'
done
