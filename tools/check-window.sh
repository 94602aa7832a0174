#!/usr/bin/env bash
# Starts a built game on a virtual display, and fails unless its window draws and it closes cleanly.
# Usage: tools/check-window.sh PROGRAM. Needs xvfb, xauth, xdotool, imagemagick and Mesa.
set -euo pipefail

[ -n "${VEMBA_VIRTUAL_DISPLAY:-}" ] ||
    VEMBA_VIRTUAL_DISPLAY=1 exec xvfb-run --auto-servernum --server-args='-screen 0 1280x800x24 -noreset' bash "$0" "$@"

program=${1:?Usage: $0 PROGRAM}
work=$(mktemp -d)
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT
unset WAYLAND_DISPLAY
export SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy

fail() {
    echo "Window check failed: $*" >&2
    cat "$work/output" "$work"/data/logs/* >&2 || true
    exit 1
}

# wait_until WHAT COMMAND...
wait_until() {
    local what=$1 deadline=$((SECONDS + 30))
    shift
    until "$@"; do
        [ $SECONDS -lt $deadline ] || fail "timed out waiting until $what"
        sleep 0.1
    done
}

is_gone() { ! kill -0 "$game" 2>/dev/null; }

has_logged() { grep -qsF "$1" "$work"/data/logs/*; }

has_window() {
    ! is_gone || fail "the game ended by itself"
    window=$(xdotool search --onlyvisible --name '^Vemba$')
}

# An empty window has one colour; the felt alone has hundreds. The corner proves that the picture fills the window.
has_drawn() {
    [ "$(import -silent -window "$window" -gravity SouthEast -crop 25%x25%+0+0 -format %k info:)" -gt 20 ]
}

start() {
    rm -rf "$work/data"
    "$program" --data-dir "$work/data" --language tr "$@" >"$work/output" 2>&1 &
    game=$!
    wait_until "the window opens" has_window
    wait_until "the window draws" has_drawn
}

stop() {
    kill -TERM "$game"
    wait_until "the game ends" is_gone
    wait "$game" || fail "exit code $?"
    game=
    has_logged "Vemba has quit" || fail "the game did not quit in order"
    ! has_logged "Unhandled exception" || fail "an exception was logged"
}

# check PRESENTER [OPTION...]
check() {
    local presenter=$1
    shift
    start "$@"
    has_logged "Drawing with $presenter" || fail "not drawing with $presenter"
    xdotool windowsize --sync "$window" 900 700
    wait_until "the resized window draws" has_drawn
    stop
}

check_without_display() {
    if env -u DISPLAY -u SDL_VIDEO_DRIVER timeout 30 "$program" --data-dir "$work/data" >"$work/output" 2>&1; then
        fail "no error without a display"
    fi
    [ "$(wc -l <"$work/output")" -eq 1 ] && grep -q "no display" "$work/output" || fail "not one clear line without a display"
}

check OpenGL
check "the CPU" --software
SDL_OPENGL_LIBRARY=missing.so check "the CPU"
check_without_display
echo "The window draws and closes cleanly with OpenGL, with --software and without OpenGL."
