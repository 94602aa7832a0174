#!/usr/bin/env bash
# Publishes self-contained builds to artifacts/dist/RUNTIME. Usage: tools/publish.sh [RUNTIME...]
# A build for the system that this runs on is compiled to native code; one for another system is ReadyToRun, trimmed as native code is
# (src/Vemba.Desktop/AheadOfTime.props).
set -euo pipefail
cd "$(dirname "$0")/.."

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
dotnet restore src/Vemba.Desktop --verbosity quiet
packages=$(dotnet msbuild src/Vemba.Desktop -getProperty:NuGetPackageRoot)

# property RUNTIME NAME: a property of the build for that runtime.
property() { dotnet msbuild src/Vemba.Desktop -p:Configuration=Release -p:RuntimeIdentifier="$1" -getProperty:"$2"; }

# Every package in the build for RUNTIME, as name/version, from the list that its build wrote: a native build ships no such
# list, and its runtime is the one that the compiler links in. The font is embedded, so the list does not have it.
shipped_packages() {
    sed -nE 's|^ +"(runtimepack\.)?([^"/]+/[0-9][^"/]*)": \{.*|\2|p' "$(property "$1" ProjectDepsFilePath)" | grep -v '^Vemba'
    sed -nE 's|.*"(Uno.Fonts.Roboto)" Version="([^"]+)".*|\1/\2|p' Directory.Packages.props
    [ "$(property "$1" PublishAot)" != true ] ||
        sed -nE "s|.*\"Microsoft.DotNet.ILCompiler\" Version=\"([^\"]+)\".*|Microsoft.NETCore.App.Runtime.NativeAOT.$1/\1|p" Directory.Packages.props
}

# write_notices FOLDER RUNTIME: names each package's authors and licence, and copies the notices that it carries.
write_notices() {
    local notices=$1/licences package folder
    cp -R tools/licences "$notices"
    for package in $(shipped_packages "$2" | sort -u); do
        folder=$packages/$(echo "$package" | LC_ALL=C tr '[:upper:]' '[:lower:]')
        printf '\n%s\n' "$package"
        sed -nE 's#.*<(authors|copyright|license)( [^>]*)?>([^<]*)<.*#    \1: \3#p' "$folder"/*.nuspec
        find "$folder" -maxdepth 1 -type f \( -iname 'licen[sc]e*' -o -iname '*notice*' -o -iname 'ofl*' \) | while read -r file; do
            mkdir -p "$notices/${package%/*}"
            cp "$file" "$notices/${package%/*}/"
        done
    done >>"$notices/README.txt"
}

for runtime in "$@"; do
    out=artifacts/dist/$runtime
    rm -rf "$out"
    dotnet publish src/Vemba.Desktop --nologo --verbosity quiet --configuration Release --runtime "$runtime" --self-contained \
        --output "$out"
    write_notices "$out" "$runtime"
    kind=ReadyToRun
    [ "$(property "$runtime" PublishAot)" != true ] || kind=native
    echo "Published $out, $kind ($(du -sh "$out" | cut -f1))"
done
