# Helpers for driving game windows side by side under a virtual screen with real mouse and keyboard events; sourced by
# tools/three-windows and tools/new-player. The caller sets: work (a scratch folder), shots (the pictures' folder),
# pids (the processes it started), windows (the X window ids, left to right) and may set width and height first.
# shellcheck shell=bash

# Ends the processes started, also when the script stops early.
cleanup() {
    local pid
    for pid in "${pids[@]}"; do kill "$pid" 2>/dev/null || true; done
    wait 2>/dev/null || true
}
trap cleanup EXIT

fail() {
    echo "$(basename "$0"): $*" >&2
    picture failed || true
    for log in "$work"/*.log; do echo "--- $log" >&2; grep -v '^"\|^//\|^$' "$log" | tail -n 20 >&2 || true; done
    echo "$(basename "$0"): pictures in $shots" >&2
    trap - EXIT
    cleanup
    exit 1
}

# The windows are 3:4 and their canvas is 720 x 960 units; places below are in those units from the top left.
width=${width:-420} height=${height:-560}
unit() { echo $(( $1 * height / 960 )); }

step=0
picture() {
    step=$((step + 1))
    import -window root "$shots/$(printf %02d "$step")-$1.png"
}

# Whether a colour, as six hex digits, is within a small distance of another.
near() {
    local a=$1 b=$2
    local dr=$(( 16#${a:0:2} - 16#${b:0:2} )) dg=$(( 16#${a:2:2} - 16#${b:2:2} )) db=$(( 16#${a:4:2} - 16#${b:4:2} ))
    (( dr * dr + dg * dg + db * db < 30 * 30 ))
}

# Waits until a place on each window named (0, 1, 2 or all) shows a colour: "await all 610 600 FFC233 [SECONDS]".
await() {
    local which=$1 x y colour=$4 limit=${5:-30} screen="$work/screen.png" ok i
    x=$(unit "$2")
    y=$(unit "$3")
    local list=("$which")
    [[ "$which" == all ]] && list=(0 1 2)
    for _ in $(seq $((limit * 4))); do
        import -window root "$screen"
        ok=yes
        for i in "${list[@]}"; do
            near "$(convert "$screen" -format "%[hex:p{$((x + i * (width + 10))),$y}]" info:)" "$colour" || { ok=no; break; }
        done
        [[ $ok == yes ]] && { sleep 0.5; return 0; }
        for i in "${!pids[@]}"; do kill -0 "${pids[$i]}" 2>/dev/null || fail "a process stopped"; done
        sleep 0.25
    done
    fail "window $which never showed $colour at ($2, $3)"
}

# A tap at canvas units (x, y) on one window, or on all three with "all".
tap() {
    local which=$1 x y w
    x=$(unit "$2")
    y=$(unit "$3")
    if [[ "$which" == all ]]; then
        for w in "${windows[@]}"; do xdotool mousemove --window "$w" "$x" "$y" click 1; sleep 0.15; done
    else
        xdotool mousemove --window "${windows[$which]}" "$x" "$y" click 1
    fi
}

# Taps the middle button of a popup on one window or on all three (the default). A popup's button wakes half a second
# after it shows, and pages ease in: give each tap a second.
next() { sleep 1.1; tap "${1:-all}" 360 480; }

# Types into one window as its player would: the window takes the keyboard, then the keys go to it. A key pressed twice
# within one frame counts once, so the presses are spaced wider than a slow frame; key_delay (in ms) widens them further.
typing() {
    xdotool windowfocus --sync "${windows[$1]}" 2>/dev/null || xdotool windowfocus "${windows[$1]}"
    xdotool key --delay "${key_delay:-90}" $(printf 'BackSpace %.0s' $(seq 12))
    xdotool type --delay "${key_delay:-60}" "$2"
}

# A finger pressed at (x1, y1), slid to (x2, y2) over a number of steps, then held there for a while and lifted.
drag() {
    local w=${windows[$1]} x1 y1 x2 y2 steps=${6:-10} hold=${7:-0.1} k
    x1=$(unit "$2"); y1=$(unit "$3"); x2=$(unit "$4"); y2=$(unit "$5")
    xdotool mousemove --window "$w" "$x1" "$y1" mousedown 1
    sleep 0.1
    for k in $(seq "$steps"); do
        xdotool mousemove --window "$w" $((x1 + (x2 - x1) * k / steps)) $((y1 + (y2 - y1) * k / steps))
        sleep 0.04
    done
    sleep "$hold"
    xdotool mouseup 1
}

# Steps each window through the pages after a flight until its main menu shows.
to_menu() {
    local screen="$work/screen.png" i x done
    for _ in $(seq 40); do
        import -window root "$screen"
        done=0
        for i in 0 1 2; do
            x=$((i * (width + 10)))
            colour() { convert "$screen" -format "%[hex:p{$((x + $(unit "$1"))),$(unit "$2")}]" info:; }
            if near "$(colour 610 600)" FFC233; then done=$((done + 1))
            elif near "$(colour 530 726)" FFC233; then tap "$i" 360 726; picture "promotion-$i"
            elif near "$(colour 555 842)" FFC233; then tap "$i" 360 842; picture "crate-$i"
            elif near "$(colour 590 670)" 3452B8; then picture "video-offer-$i"; tap "$i" 490 670
            elif near "$(colour 490 542)" FFC233; then tap "$i" 360 542
            fi
        done
        ((done == 3)) && return 0
        sleep 1.5
    done
    fail "not every window came back to the main menu"
}
