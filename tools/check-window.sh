#!/usr/bin/env bash
# Starts a built game on a virtual display, and fails unless its window draws, a card can be played in it, and it closes cleanly.
# Usage: tools/check-window.sh PROGRAM. Needs the SDK, xvfb, xauth, xdotool, imagemagick, Mesa and Wayland's client libraries.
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

# await WHAT COMMAND...
await() {
    local deadline=$((SECONDS + 90))
    awaited=$1
    shift
    until "$@"; do
        [ $SECONDS -lt $deadline ] || return 1
        sleep 0.1
    done
}

wait_until() { await "$@" || fail "timed out waiting until $awaited"; }

is_gone() { ! kill -0 "$game" 2>/dev/null; }

has_logged() { grep -qsF "$1" "$work"/data/logs/*; }

# Looked up each time, because the window can be replaced while the game starts.
find_window() {
    ! is_gone || fail "the game ended by itself"
    local geometry
    geometry=$(xdotool search --onlyvisible --name '^Vemba$' getwindowgeometry --shell 2>/dev/null) && eval "$geometry"
}

# capture WIDTH HEIGHT LEFT TOP: that part of the window. It is cut from the screen: given a window that is gone, import waits for a click.
capture() { timeout 30 import -silent -window root -crop "$1x$2+$((X + $3))+$((Y + $4))" miff:-; }

# An empty window has one colour; the felt alone has hundreds. The corner proves that the picture fills the window.
has_drawn() {
    local colours
    find_window && colours=$(capture 200 150 $((WIDTH - 200)) $((HEIGHT - 150)) | identify -format %k -) && [ "$colours" -gt 20 ]
}

has_size() {
    find_window && xdotool windowsize "$WINDOW" "$1" "$2" windowmove "$WINDOW" 0 0 && [ "$WIDTH $HEIGHT $X $Y" = "$1 $2 0 0" ]
}

start() {
    rm -rf "$work/data"
    "$program" --data-dir "$work/data" --language tr "$@" >"$work/output" 2>&1 &
    game=$!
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
    wait_until "the game draws with $presenter" has_logged "Drawing with $presenter"
    wait_until "the window is resized" has_size 900 700
    wait_until "the resized window draws" has_drawn
    stop
}

# Whether the window looks as it did in the rehearsal around that click: the widget is there, at rest and uncovered.
shows() {
    local left=$((x[$1] - 24)) top=$((y[$1] - 12)) difference
    difference=$(capture 48 24 $left $top |
        convert - \( "$work/rehearsal/$1.png" -crop "48x24+$left+$top" \) +repage -alpha off -compose difference -composite \
            -format '%[fx:round(mean*100)]' info:) && [ "$difference" -le 4 ]
}

# click NAME [TIMES]. The pointer leaves afterwards, since a widget under it looks different.
click() { xdotool mousemove "${x[$1]}" "${y[$1]}" click --repeat "${2:-1}" 1 mousemove 0 0; }

# pressed NAME COMMAND...: whether the command succeeds. Until then the widget is clicked, again if it stays, and only while it shows.
pressed() {
    local name=$1
    shift
    "$@" && return
    if [ $SECONDS -ge $next_click ] && shows "$name"; then
        click "$name"
        next_click=$((SECONDS + 5))
    fi
    return 1
}

press() {
    local next_click=0
    await "$1 is pressed and leads on (${*:2})" pressed "$@"
}

# The card's face is a matter of chance, so the log has to tell when two clicks have played it.
card_played() { has_logged "OnCardClicked: 4" || { click card 2; false; }; }

play_a_card() {
    press guest shows close-wheel &&
        press close-wheel shows play-now &&
        press play-now shows bots &&
        press bots shows start &&
        press start shows highest-bid &&
        press highest-bid shows clubs &&
        press clubs has_logged 'OnExtensionResponse: $OP' &&
        await "the card is played" card_played &&
        await "the server answers the card" has_logged 'OnExtensionResponse: $PC' || return 1

    # The player leads, so the first card that the server announces is theirs. It answers a card that it refuses with "$SHG".
    awaited="the server accepts a card that the pointer played, not a timer"
    [ "$(grep -ohE 'The time is up|OnCardClicked: 4|OnExtensionResponse: \$(PC|SHG)' "$work"/data/logs/* | sed -n 1,2p | xargs)" = \
        'OnCardClicked: 4 OnExtensionResponse: $PC' ]
}

# check_play PRESENTER: through the wheel, a deal and a bid to a card, which each leave large pictures behind that are let go.
# The table's timers do not wait for a machine that stalls, so a game that they have taken over is begun again.
check_play() {
    local presenter=$1 name left top attempt failure
    local -A x y
    [ -f "$work/rehearsal/clicks" ] || dotnet run --project "$(dirname "$0")/Vemba.Rehearse" -- "$work/rehearsal"
    while read -r name left top; do x[$name]=$left y[$name]=$top; done <"$work/rehearsal/clicks"

    for attempt in 1 2 3; do
        start
        wait_until "the game draws with $presenter" has_logged "Drawing with $presenter"
        mkdir -p "$work/data/server/accounts.json.new"
        wait_until "the window fills the screen" has_size 1280 800
        xdotool mousemove 0 0
        if play_a_card; then
            await "the server fails to save" has_logged "The accounts could not be saved" &&
                has_logged "at Vemba.LocalServer.Accounts.AccountFile.Save(" || fail "a logged exception does not name its methods"
            stop
            return
        fi

        failure="attempt $attempt waited in vain until $awaited"
        echo "Playing a card: $failure" >&2
        stop
    done
    fail "$failure"
}

# refused MENTIONS COMMAND...: whether the game that the command starts ends with an error, told in one line that mentions that.
refused() {
    local mentions=$1
    shift
    ! timeout 60 "$@" --data-dir "$work/data" >"$work/output" 2>&1 &&
        [ "$(wc -l <"$work/output")" -eq 1 ] && grep -qF "$mentions" "$work/output"
}

# Sets box to the game's message box, once it shows one. Searching by name passes over it, so each window is asked for its name.
box_or_gone() {
    is_gone && return
    for box in $(xdotool search --onlyvisible --maxdepth 1 --classname ''); do [ "$(xdotool getwindowname "$box")" != Vemba ] || return 0; done
    box=
    return 1
}

# boxed MENTIONS COMMAND...: whether the game that the command starts on the display ends as refused says, and shows the line in a box
# until it is answered.
boxed() {
    "${@:2}" --data-dir "$work/data" >"$work/output" 2>&1 &
    game=$! box=
    await "the line shows in a box" box_or_gone && [ -n "$box" ] && xdotool windowfocus --sync "$box" key Return &&
        await "the box is answered" is_gone || return 1
    local code=0
    wait "$game" || code=$?
    game=
    [ $code -ne 0 ] && [ "$(wc -l <"$work/output")" -eq 1 ] && grep -qF "$1" "$work/output"
}

# Wayland's libraries speak up wherever they look for a display in vain, unless the game leaves them alone.
check_without_display() {
    # grep reads to the end: one that quit at the first match would break the pipe, and the check with it.
    ldconfig -p | grep -F libwayland-cursor.so.0 >/dev/null || fail "Wayland's libraries are not installed, so nothing tries them"
    refused "no display" env -u DISPLAY -u SDL_VIDEO_DRIVER -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR "$program" ||
        fail "not one clear line without a display"
}

# The settings are read without reflection, so the build itself is held to a file that is wrong, missing or given in part.
check_settings() {
    local copy=$work/copy
    cp -R "$(dirname "$program")" "$copy"
    for settings in '{ "VERSOIN": 1 }' '{ "CachedConfig": { "port": "x" } }' '{ "LANGUAGE": "7" }' '{ "LANGUAGE": ' ''; do
        printf '%s' "$settings" >"$copy/appsettings.json"
        [ -n "$settings" ] || rm "$copy/appsettings.json"
        boxed appsettings.json "$copy/Vemba" || fail "the settings \"$settings\" were not refused in one line, and in a box"
    done

    # A configuration that cannot be fetched gives way to the built-in one, to which the file adds a port.
    printf '{ "DefaultHost": "127.0.0.2", "CachedConfig": { "port": 1 }, "UseCachedConfigWhenFailedToLoad": true }' >"$copy/appsettings.json"
    program=$copy/Vemba start --config-url http://127.0.0.1:1/config.json
    wait_until "the game connects as the settings say" has_logged "Connecting to => 127.0.0.2:1, Zone:Vembalux"
    stop
}

# Where OpenGL can only be drawn on the processor, as on a virtual display, the game draws there itself unless asked otherwise.
check "the CPU"
VEMBA_OPENGL=1 check OpenGL
VEMBA_OPENGL=1 check "the CPU" --software
VEMBA_OPENGL=1 SDL_OPENGL_LIBRARY=missing.so check "the CPU"
check_without_display
check_settings
check_play "the CPU"
VEMBA_OPENGL=1 check_play OpenGL
echo "The window draws and closes cleanly on the processor, with OpenGL, with --software and without OpenGL, reads its settings,"
echo "and the server took a card played in it on the processor and with OpenGL, and logged where it could not save."
